/*
 * Builds the reward side of the game from the bottom up: the callbacks, then the prize setter that
 * reports to them, then the chest room and the chest box that use both. The room and the box stay
 * private to the constructor, and other groups reach them through their event controllers.
 * LevelCompleteGroup takes the popups and the progress bar from here, so it is built later.
 */
using Fendral.Game.Rewards.Chests;
using Fendral.Game.Rewards.Prizes;
using Fendral.Game.Screens.Popups;

namespace Fendral.Game.Shell.Composition;

/// <summary>Prizes, the chest room and the chest box with its bar on the level-complete screen.</summary>
public sealed class ChestsGroup
{
    public ChestsGroup(
        CoreGroup core,
        ServicesGroup services,
        FeedbackGroup feedback,
        SeamsGroup seams,
        TopBarGroup topBar,
        ScreensGroup screens)
    {
        // Made first, because the setter, the room and the box must all share this one instance. A
        // listener on a second instance would miss the prizes reported to the first.
        PrizeCallbacks = new ReceivedPrizeCallbacksImpl();
        PrizeSetter = new PrizeSetterImpl(
            topBar.Swarms,
            topBar.Crystals,
            seams.Pending,
            core.Products,
            seams.Analytics,
            core.Properties,
            PrizeCallbacks);
        var roomScreen = core.Screens.RequireChild(ChestRoomLayout.ScreenName);
        // The room works with FakeScreenAds, whereas the box below gets ScreenAds. The two are not
        // interchangeable.
        var room = new ChestRoomImpl(
            roomScreen.RequireComponent<ChestRoomReferenceHolderMono>(),
            roomScreen.RequireComponent<ChestRoomSettings>(),
            core.Properties,
            core.Products,
            seams.FakeScreenAds,
            feedback.AudioPlayer,
            seams.Pending,
            seams.Analytics,
            PrizeSetter,
            PrizeCallbacks,
            services.ScreensNetwork);
        var boxScreen = core.Screens.RequireChild(ChestBoxLayout.ScreenName);
        var box = new ChestBoxImpl(
            boxScreen.RequireComponent<ChestBoxReferenceHolderMono>(),
            core.Products,
            boxScreen.RequireComponent<PrizeSettingsProvider>(),
            seams.Pending,
            feedback.AudioPlayer,
            seams.ScreenAds,
            seams.Analytics,
            PrizeSetter,
            PrizeCallbacks);
        RoomEvents = new ChestRoomEventsControllerImpl(room, core.Properties, topBar.Events, services.Analytics);
        BoxEvents = new ChestBoxEventsControllerImpl(
            box, core.Properties, topBar.Events, seams.Pending, services.Analytics);
        // The bar belongs to the level-complete screen, not to the chest box screen, which is why
        // this group needs the screens group.
        BoxBar = new ChestBoxProgressPanelImpl(
            screens.Final.References.PanelChestBoxProgress, seams.Pending, core.Properties.ChestBoxProgress);
    }

    /// <summary>The one object that every reward screen tells of the crystals it grants.</summary>
    public ReceivedPrizeCallbacks PrizeCallbacks { get; }

    public PrizeSetter PrizeSetter { get; }

    public ChestRoomEventsController RoomEvents { get; }

    public ChestBoxEventsController BoxEvents { get; }

    public ChestBoxProgressPanel BoxBar { get; }

    /// <summary>
    /// Each read makes a new list, but always of the same two controllers, with the chest room
    /// first.
    /// </summary>
    public IReadOnlyList<Popup> Popups => [RoomEvents, BoxEvents];
}
