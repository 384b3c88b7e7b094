/*
 * Assembles what a level needs while it is played. One LevelServices object is filled from the
 * other groups and handed to the map builder, the status and the manager, so all three work with
 * the same board, camera and particles. The status also takes the builder, and the manager takes
 * both, which fixes the order of creation. ToolsGroup and MetersGroup in turn take the status from
 * here.
 */
using Fendral.Game.Level.Building;
using Fendral.Game.Level.Effects;
using Fendral.Game.Level.Emoji;
using Fendral.Game.Level.Hints;
using Fendral.Game.Level.Outcome;
using Fendral.Game.Level.Skins;

namespace Fendral.Game.Shell.Composition;

/// <summary>The board, the level on it, its judge and the game manager.</summary>
public sealed class LevelPlayGroup
{
    public LevelPlayGroup(
        CoreGroup core,
        ServicesGroup services,
        LevelDataGroup levelData,
        FeedbackGroup feedback,
        ScreensGroup screens,
        ChestsGroup chests,
        MissionsGroup missions,
        HubGroup hub,
        FinishGroup finishes)
    {
        var root = core.Root;
        Level = new LevelServices
        {
            Properties = core.Properties,
            LevelHolder = levelData.LevelHolder,
            Waiting = core.Waiting,
            Screens = hub.Screens,
            Camera = Camera.Main,
            KeyOrder = new ChestRoomKeyOrderImpl(),
            Missions = missions.ValueCounter,
            Particles = new ParticleCreatorImpl(root.RequireComponent<ParticleCreatorView>(), hub.Screens, core.Canvas),
            Touch = new TouchRopeCreatorImpl(Camera.Main),
            Board = new ScreenBoardImpl(Camera.Main, root.RequireComponent<ScreenBoardView>()),
            Skins = root.RequireComponent<SkinsHolder>(),
            Emoji = new EmojiSpriteControllerImpl(root.RequireComponent<EmojiHolder>()),
            HintHolder = root.RequireComponent<HintHolder>(),
            Haptic = feedback.Haptic,
            Audio = feedback.CustomAudioPlayer,
        };
        // Called by hand, and before the map builder receives the services that carry this board.
        Level.Board.Awake();
        MapBuilder = new MapBuilderImpl(Level);

        var ownDelay = levelData.LevelHolder.CurrentLevelComposition.DelayCheckGameStatus;
        // A delay of 0 in the level's composition means it has none of its own, so the view's
        // DelayCheck is used: 0 with a DelayCheck of 2 gives 2, while 3 gives 3. The view
        // component is looked up only in the first case.
        var delay = ownDelay != 0 ? ownDelay : root.RequireComponent<GameStatusView>().DelayCheck;
        Status = new GameStatusImpl(MapBuilder, Level, screens.Game, finishes.Builder, finishes.Order, delay);
        Manager = new GameManagerImpl(Level, MapBuilder, Status)
        {
            View = root.RequireComponent<GameManagerView>(),
            Scene = core.Scene,
            StartRules = levelData.StartRules,
            FinishOrder = finishes.Order,
            Ads = services.AdsManager,
            Analytics = services.Analytics,
            Progression = services.GameAnalytics,
        };
        Launch = new GameLaunchImpl(services.Analytics, core.Properties);
        // Hiding the chest room and hiding the chest box both lead to NextLevel. The handlers are
        // attached only here, once Manager exists.
        chests.RoomEvents.OnChestRoomScreenHidden += Manager.NextLevel;
        chests.BoxEvents.OnChestBoxHidden += Manager.NextLevel;
    }

    public LevelServices Level { get; }

    public MapBuilder MapBuilder { get; }

    public GameStatus Status { get; }

    public GameManager Manager { get; }

    public GameLaunch Launch { get; }
}
