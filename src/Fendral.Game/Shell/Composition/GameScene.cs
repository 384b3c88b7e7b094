/*
 * Builds the scene in code, in the order in which its parts need each other: camera, canvas with
 * its screens, developer tools, managers, services and last the root object. The layouts create
 * the screens and collect the labels that the localization needs. The root carries the game's
 * components and a GraphBehaviour, whose groups then find the canvas, the screens, the gradient
 * and those components by name or type. A name, component or screen that is removed here therefore
 * fails in the groups, not in this class.
 */
using Fendral.Engine.Ports.Services;
using Fendral.Game.DevTools;
using Fendral.Game.DevTools.Panel;
using Fendral.Game.Finishes;
using Fendral.Game.Guides;
using Fendral.Game.Level.Effects;
using Fendral.Game.Level.Emoji;
using Fendral.Game.Level.Eraser;
using Fendral.Game.Level.Hints;
using Fendral.Game.Level.Outcome;
using Fendral.Game.Level.Skins;
using Fendral.Game.Localization;
using Fendral.Game.Rewards.Calendar;
using Fendral.Game.Rewards.Chests;
using Fendral.Game.Rewards.Missions;
using Fendral.Game.Screens.Consent;
using Fendral.Game.Screens.Crystals;
using Fendral.Game.Screens.Fail;
using Fendral.Game.Screens.Final;
using Fendral.Game.Screens.InLevel;
using Fendral.Game.Screens.Lives;
using Fendral.Game.Screens.Loading;
using Fendral.Game.Screens.Map;
using Fendral.Game.Screens.Settings;
using Fendral.Game.Screens.Start;
using Fendral.Game.Screens.TopBar;
using Fendral.Game.Services;
using Fendral.Game.Services.Analytics.Plugins;
using Fendral.Game.Services.Attribution;
using Fendral.Game.Shell.Screens;
using Fendral.Game.Shell.Screens.Kit;
using Fendral.Game.Shop;
using Fendral.Game.Shop.Catalogue;
using Fendral.Game.Shop.Preview;
using Fendral.Game.Shop.View;

namespace Fendral.Game.Shell.Composition;

/// <summary>Puts the game's one scene together. Every change of level builds it afresh.</summary>
public static class GameScene
{
    /// <summary>
    /// CoreGroup looks the canvas, the screens and the gradient up by these three names, so the
    /// builder and the lookup must go on sharing the constants.
    /// </summary>
    public const string CanvasName = "CanvasTarnwick";
    public const string ScreensName = "TarnwickScreens";
    public const string GradientName = "Gradient";

    private const float CameraDistance = 10;
    private const int BackgroundOrder = -100;

    public static void Build(OutsideServices outside)
    {
        // Read once a scene load, and handed to all that need them.
        var keys = ServiceKeys.Load();
        // A build without a cloud manifest falls back to the local one. The same instance goes to
        // the developer tools here and to the object graph, so both decide alike whether this is a
        // distribution build.
        var manifest = CloudBuildManifestProvider.TryGetManifest(out var found) ? found : new LocalBuildManifest();

        Layers.SetUp();
        BuildCamera();
        // The argument is evaluated first, so the canvas and all its screens exist before the
        // developer overlays are added to it.
        BuildDevTools(BuildCanvas(keys), manifest);
        BuildManagers();
        BuildServices(outside, keys);

        // Last, so that everything else is awake when the object graph is made.
        BuildRoot(outside, manifest, keys);
    }

    private static void BuildCamera()
    {
        var camera = new SceneObject("Main Camera");
        // The camera stands 10 units in front of the plane z = 0, looking onto it from the
        // negative side.
        camera.Transform.Position = new Vector3(0, 0, -CameraDistance);
        camera.Add(new Camera());

        var gradient = camera.AddChild(GradientName);
        gradient.Transform.Position = Vector3.Zero;
        // The size is converted from pixels to world units so that the sprite covers the screen:
        // 1000 pixels at 100 pixels per unit give 10 units. The order of -100 draws it behind
        // every sprite with a higher sorting order.
        gradient.Add(new SpriteRenderer
        {
            Sprite = SkinArt.Backgrounds[0],
            Size = Screen.Size / Screen.PixelsPerUnit,
            SortingOrder = BackgroundOrder,
        });
    }

    /// <summary>
    /// Returns the canvas only when its labels are arranged, because the developer overlays are
    /// added to it afterwards and their labels must not take part in the arrangement.
    /// </summary>
    private static RectTransform BuildCanvas(ServiceKeys keys)
    {
        var canvas = Canvas.CreateScreen(CanvasName);
        var localization = canvas.Add(new SimpleLocalization());
        canvas.Add(new SimpleLocalizationUiComponent_Fendral_MainScene_CanvasTarnwick());
        var screens = canvas.AddChild(ScreensName).Stretch();
        screens.Add(new ScreenSafeArea());
        BuildScreenServices(screens);
        // BuildScreens runs before Arrange, as its argument, so every label is in place when the
        // localization collects its children. A label that a layout handed in for place 5 ends up
        // at index 5 of the list, and the others fill the gaps. Arrange throws an
        // InvalidOperationException if a place has no label or the consent text is missing, so
        // leaving out a layout that hands in labels stops the whole scene from being built.
        CanvasTexts.Arrange(localization, BuildScreens(screens, keys));
        return canvas;
    }

    /// <summary>
    /// Adds the objects that are not screens themselves. They come before the layouts, so they
    /// already exist while the screens are built.
    /// </summary>
    private static void BuildScreenServices(RectTransform screens)
    {
        screens.AddChild("Pending").Add(new PendingMono());
        ProductCatalogue.AddTo(screens);

        var resources = screens.AddChild("ResourceProvider");
        resources.Add(new DiamondProviderMono { DiamondSprite = Icons.Crystal });
        resources.Add(new DiamondFlightSoundReferenceHolderMono());
    }

    /// <summary>From back to front.</summary>
    /// <returns>The labels that the layouts hand to the scene's text binding.</returns>
    private static CanvasCaptions BuildScreens(RectTransform screens, ServiceKeys keys)
    {
        // One set of texts and one caption collector serve all the layouts. Each layout that
        // receives the collector may add its labels, and the full collection is returned at the
        // end.
        var texts = TarnwickGameL10NFactory.Create();
        var captions = new CanvasCaptions(texts);

        // The level's own controls and tutorials.
        StartScreenLayout.Build(screens, captions);
        GameScreenLayout.Build(screens);
        GuideScreenBehaviour.AddTo(screens);
        screens.AddGroup(GuideStage.CursorParentName);

        // The results.
        FailScreenLayout.Build(screens, texts, captions);
        FinalScreenLayout.Build(screens, captions);

        // The level map and the shop.
        var map = LevelMapScreenLayout.Build(screens, texts, captions);
        GetLivesLayout.Build(screens);
        ShopSceneLayout.AddTo(screens);

        // The reward popups.
        ChestRoomLayout.Build(screens, captions);
        ChestBoxLayout.Build(screens, captions);
        // The missions and the calendar both receive the crystal counter of the level map, so the
        // map has to be built before them.
        DailyMissionsLayout.Build(screens, texts, captions, map.AmountCrystals.SceneObject);
        DailyBonusMonthLayout.Build(screens, texts, captions, map.AmountCrystals.SceneObject);

        // The top bar.
        TopBarLayout.Build(screens, captions);

        // Settings and consent.
        SettingsLayout.Build(screens, captions);
        // Takes the privacy address from the keys that were read at the start of the build.
        ConsentLayout.Build(screens, texts, captions, keys.PrivacyUrl);
        return captions;
    }

    /// <summary>Only builds that do not go out to players carry the developer panel and its overlays.</summary>
    private static void BuildDevTools(RectTransform canvas, CloudBuildManifest manifest)
    {
        // DevToolsGroup makes the same test on the same manifest and looks the overlays up when it
        // passes. Change one test without the other and the lookup finds no overlays.
        if (!manifest.IsDistributionBuild())
        {
            DevelopmentPanelLayout.AddServices();
            OverlaysLayout.AddTo(canvas, manifest);
        }
    }

    private static void BuildManagers()
    {
        var managers = new SceneObject(ManagersSceneObjectUtils.ManagersName);
        managers.Add(new ManagersBehaviour());
        GameLoadingBehaviour.AddTo(managers);
    }

    private static void BuildServices(OutsideServices outside, ServiceKeys keys)
    {
        GameAnalyticsTemplateHolderBehaviour.AddToScene();
        // The component is complete when it is added, since both required properties are set in
        // the initializer. Its Start uses them to initialize the service.
        new SceneObject(AttributionPluginBehaviour.ObjectName)
            .Add(new AttributionPluginBehaviour { Sdk = outside.Attribution, Keys = keys });
    }

    private static void BuildRoot(OutsideServices outside, CloudBuildManifest manifest, ServiceKeys keys)
    {
        // The groups fetch several of these components from this one object, among them the
        // waiting view, the level holder, the audio player view and the guide view. They have to
        // stay on the root and not move to children or to another object.
        var root = new SceneObject("Game");
        root.Add(new NetworkBehaviour());
        root.Add(new WaitingBehaviour());
        root.Add(new CustomAudioPlayerView());
        root.Add(new SkinsHolderBehaviour());
        root.Add(new ShopConfigurationBehaviour { ConfigurationAsset = ShopLayout.Configuration });
        root.Add(new LevelHolderBehaviour());
        root.Add(new EmojiHolderBehaviour());
        root.Add(new HintHolderBehaviour());
        root.Add(new ParticleCreatorBehaviour());
        root.Add(new BackgroundThemeBehaviour());
        root.Add(new ErasingRubberBehaviour());
        root.Add(new GameGuideControllerBehaviour());
        root.Add(new GameStatusBehaviour());
        root.Add(new GameManagerBehaviour());
        ScreenBoardBehaviour.AddTo(root);
        FinishesLayout.AddTo(root);
        // Added after its siblings, because its Awake requires components that must already be on
        // this object.
        root.Add(new GraphBehaviour(outside, manifest, keys));
    }
}
