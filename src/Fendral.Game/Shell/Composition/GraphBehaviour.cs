/*
 * Wires the whole game in Awake. Each group receives the groups before it, builds its own objects
 * in its constructor and exposes those that later groups need. Awake then puts a chosen, ordered
 * list of these objects into Objects and calls the base class. When the scene ends, the services
 * are told last.
 */
using Fendral.Engine.Ports.Services;
using Fendral.Game.Services;

namespace Fendral.Game.Shell.Composition;

/// <summary>
/// The composition root: builds every object of the game anew for each scene. Listeners run in the order in which they
/// subscribed, so the order of the groups matters as much as that of the registrations.
/// </summary>
public sealed class GraphBehaviour(OutsideServices outside, CloudBuildManifest manifest, ServiceKeys keys)
    : BaseGraphBehaviour
{
    /// <summary>
    /// Kept only so that OnDestroy can reach the services. It stays null if Awake did not get as
    /// far as building them.
    /// </summary>
    private ServicesGroup? _services;

    protected override void Awake()
    {
        // Comes first because every other group takes it. It also checks the scene, since its
        // constructor looks up the canvas, the screens, the gradient and several root components.
        var core = new CoreGroup(SceneObject, outside, manifest, keys);
        var services = _services = new ServicesGroup(core);
        // The constructor arguments let the compiler catch a group that is used too early. It
        // cannot catch a swap of two groups that do not take each other, though that may change
        // the order in which their constructors subscribe.
        var devTools = new DevToolsGroup(core, services);
        var levelData = new LevelDataGroup(core);
        var feedback = new FeedbackGroup(core, services);
        var seams = new SeamsGroup(core, services);
        var topBar = new TopBarGroup(core, feedback, seams);
        var preview = new ShopPreviewGroup(core);
        var screens = new ScreensGroup(core, levelData, seams, topBar);
        var chests = new ChestsGroup(core, services, feedback, seams, topBar, screens);
        var missions = new MissionsGroup(core, seams, screens, chests);
        var settings = new SettingsGroup(core, services, seams);
        var ranking = new RankingGroup(core, feedback, seams, screens);
        var levelComplete = new LevelCompleteGroup(
            core, services, levelData, feedback, seams, topBar, screens, chests, ranking);
        var mapScreen = new MapScreenGroup(core, services, feedback, topBar, ranking);
        var shop = new ShopGroup(core, services, seams, topBar, preview, mapScreen);
        var dailyBonus = new DailyBonusGroup(core, services, feedback, seams, mapScreen);
        var lives = new LivesGroup(core, services, seams, screens, mapScreen);
        // Joins most of the screen groups, so it follows all of them. The level play and the tools
        // take the hub in turn and can only be built after it.
        var hub = new HubGroup(
            core,
            feedback,
            seams,
            topBar,
            screens,
            missions,
            settings,
            ranking,
            levelComplete,
            mapScreen,
            shop,
            dailyBonus);
        var finishes = new FinishGroup(core, services, feedback, seams);
        var play = new LevelPlayGroup(core, services, levelData, feedback, screens, chests, missions, hub, finishes);
        var meters = new MetersGroup(
            core, levelData, topBar, screens, levelComplete, hub, play, chests, missions, finishes);
        var tools = new ToolsGroup(core, levelData, seams, screens, hub, play);
        var guides = new GuidesGroup(core, seams, screens, play, meters, tools, settings.Loading);
        var levelMap = new LevelMapGroup(core, services, seams, mapScreen, lives, play, settings.Loading);

        // This order is independent of the order of construction: screens.Start is built long
        // before levelMap.Builder but is listed after it. An object that is missing here, such as
        // hub.Screens, is built and handed to other groups but is not passed on to the base class.
        // A new object that needs the base class's calls must be listed, at a place that suits
        // those it listens to.
        Objects.AddRange(
        [
            services.NetworkStatus,
            services.ConversionValue,
            services.ScreensNetwork,

            // Whoever listens to the app status subscribes before it reports.
            services.RemoteConfigSender,
            services.RemoteConfig,
            services.AppStatus,

            services.AdsPlugin,
            services.AdsManager,
            seams.AttributionSender,
            devTools.Panel,
            play.Launch,
            settings.Loading,
            play.Manager,
            services.GameAnalytics,
            levelMap.Guide,
            play.MapBuilder,
            play.Status,
            meters.StarsPresenter,
            meters.IqPresenter,
            meters.Iq,
            tools.Background,
            tools.Eraser,

            tools.EraserCounter,
            tools.HintCounter,
            tools.Hints,
            settings.Consent,

            // Clears the first-run flag, which the two counters and the consent controller above still see.
            core.Properties,
            meters.RestartButtonsPresenter,
            guides.Controller,

            mapScreen.Screen,
            lives.Events,
            lives.Texts,
            levelMap.Builder,
            screens.Start,
            levelMap.Map,
            lives.Lives,
            lives.Timer,
            preview.DemoScene,
            feedback.Haptic,
            screens.Game,
            levelComplete.Stars,
            feedback.AudioPlayer,
            finishes.Builder,
            core.DeltaTime,
            levelComplete.RateUs,
        ]);
        // Must follow the filling of Objects, which the base class can otherwise only see empty of
        // these entries.
        base.Awake();
    }

    protected override void OnDestroy()
    {
        // The base class finishes first, so the services are still untouched while its OnDestroy
        // runs. The null check covers a scene whose Awake failed early.
        base.OnDestroy();
        _services?.OnSceneDestroyed();
    }
}
