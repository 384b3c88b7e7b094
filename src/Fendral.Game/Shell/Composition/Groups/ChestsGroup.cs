using Fendral.Game.Rewards.Chests;
using Fendral.Game.Rewards.Prizes;
using Fendral.Game.Screens.Popups;

namespace Fendral.Game.Shell.Composition;

/// <summary>Prizes, the chest room and the chest box.</summary>
public sealed class ChestsGroup
{
    public ChestsGroup(
        CoreGroup core, ServicesGroup services, FeedbackGroup feedback, SeamsGroup seams, TopBarGroup topBar)
    {
        PrizeSetter = new PrizeSetterImpl(topBar.Flights, topBar.Counter, new ReceivedPrizeCallbacksImpl())
        {
            Pending = seams.Pending,
            ProductsContainer = core.Products,
            ScreenAnalytics = seams.Analytics,
            ScreenProperties = core.Properties,
        };
        var room = new ChestRoomImpl(
            core.Screens.RequireChildAndComponent<ChestRoomReferenceHolderMono>(ChestRoomLayout.ScreenName),
            PrizeSetter,
            seams.FakeScreenAds,
            services.ScreensNetwork,
            feedback.AudioPlayer);
        var box = new ChestBoxImpl(
            core.Screens.RequireChildAndComponent<ChestBoxReferenceHolderMono>(ChestBoxLayout.ScreenName),
            PrizeSetter,
            seams.ScreenAds,
            feedback.AudioPlayer);
        RoomEvents = new ChestRoomEventsControllerImpl(room, core.Properties, topBar.Events, services.Analytics);
        BoxEvents = new ChestBoxEventsControllerImpl(
            box, core.Properties, topBar.Events, seams.Pending, services.Analytics);
    }

    public PrizeSetter PrizeSetter { get; }

    public ChestRoomEventsController RoomEvents { get; }

    public ChestBoxEventsController BoxEvents { get; }

    public IReadOnlyList<Popup> Popups => [RoomEvents, BoxEvents];
}
