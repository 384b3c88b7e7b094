using Fendral.Game.Screens.Crystals;
using Fendral.Game.Screens.TopBar;
using Fendral.Game.Services.Analytics;
using Fendral.Game.Shell;
using Fendral.Game.Shop.Catalogue;

namespace Fendral.Game.Rewards.Prizes;

/// <summary>What all reward screens share to grant their prizes.</summary>
public interface PrizeSetter
{
    Pending Pending { get; }

    ProductsContainer ProductsContainer { get; }

    ScreenAnalytics ScreenAnalytics { get; }

    ScreenProperties ScreenProperties { get; }

    /// <summary>Adds the counter of a screen that covers the top bar. Crystals fly to it while it is shown.</summary>
    void AddCounter(DynamicChangeableNumber counter);

    /// <summary>Stores the crystals at once. Their flight and the counter only show it.</summary>
    void ApplyDiamondPrize(int reward, Transform startPoint, Vector2 radius, ReceivedPrizeSource source);
}

public sealed class PrizeSetterImpl(
    DiamondFlightManager flights, DynamicChangeableNumber topBarCounter, ReceivedPrizeCallbacks callbacks) : PrizeSetter
{
    private const int CrystalsPerDiamond = 10;
    private const int MaxDiamonds = 30;
    private const float ScatterSpeed = 0.8f;
    private const float FlightSpeed = 0.3f;
    private const float Gap = 0.3f;
    private const float FlightDelay = 0.5f;
    private const float CountingDelay = 0.1f;
    private const float CountingSeconds = 0.7f;

    private readonly List<DynamicChangeableNumber> _counters = [topBarCounter];

    public required Pending Pending { get; init; }

    public required ProductsContainer ProductsContainer { get; init; }

    public required ScreenAnalytics ScreenAnalytics { get; init; }

    public required ScreenProperties ScreenProperties { get; init; }

    public void AddCounter(DynamicChangeableNumber counter) => _counters.Add(counter);

    public void ApplyDiamondPrize(int reward, Transform startPoint, Vector2 radius, ReceivedPrizeSource source)
    {
        ScreenProperties.Amount += reward;
        var flight = flights.CreateDiamondFlight(Math.Min(reward / CrystalsPerDiamond, MaxDiamonds), startPoint);
        Pending.ExecuteInSeconds(0, () => flight.ScatterDiamonds(ScatterSpeed, Gap, radius.X, radius.Y));
        Pending.ExecuteInSeconds(FlightDelay, () => Collect(flight, reward));
        callbacks.OnDiamondsReceived(source, reward);
    }

    private void Collect(DiamondFlight flight, int reward)
    {
        var shown = _counters.FindLast(counter => counter.ThisTransform.SceneObject.IsActiveInHierarchy)
            ?? topBarCounter;
        flight.RunDiamondsFromPoint(shown.LocalParentPosition, FlightSpeed, Gap, destroyAfter: true);
        shown.SetDeltaNumber(CountingDelay, CountingSeconds, reward);
        foreach (var covered in _counters.Where(counter => counter != shown))
        {
            covered.SetNumber(ScreenProperties.Amount);
        }
    }
}
