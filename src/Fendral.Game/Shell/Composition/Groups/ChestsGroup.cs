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
    }

    public PrizeSetter PrizeSetter { get; }

    public IReadOnlyList<Popup> Popups { get; } = [];
}
