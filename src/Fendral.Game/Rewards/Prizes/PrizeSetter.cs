/*
 * Gives reward screens a shared way to grant crystals and to show them arriving. A grant goes
 * through a new ReceivingPrizeDiamond, which pays the reward ahead, tells the callbacks and then
 * comes back to FlyDiamonds for the show. FlyDiamonds pays nothing itself, so the payment has to
 * come first.
 */
using Fendral.Game.Screens.Crystals;
using Fendral.Game.Screens.TopBar;
using Fendral.Game.Services.Analytics;
using Fendral.Game.Shell;
using Fendral.Game.Shop.Catalogue;

namespace Fendral.Game.Rewards.Prizes;

/// <summary>What all reward screens share to grant their prizes.</summary>
public interface PrizeSetter
{
    DiamondFlightManager DiamondFlightManager { get; }

    /// <summary>The player's crystals, which tell their labels.</summary>
    CrystalBalance Crystals { get; }

    Pending Pending { get; }

    ProductsContainer ProductsContainer { get; }

    ScreenAnalytics ScreenAnalytics { get; }

    ScreenProperties ScreenProperties { get; }

    /// <summary>How a skin prize is given.</summary>
    SkinGrants Grants { get; }

    /// <summary>Grants crystals at once, with no prize to show for them.</summary>
    void ApplyDiamondPrize(int reward, Transform startPoint, Vector2 radius, ReceivedPrizeSource source);

    /// <summary>Shows crystals that were paid ahead scattering from the point and flying into the counter.</summary>
    void FlyDiamonds(int reward, Transform startPoint, Vector2 radius);
}

public sealed class PrizeSetterImpl(
    DiamondFlightManager diamondFlightManager,
    CrystalBalance crystals,
    Pending pending,
    ProductsContainer productsContainer,
    ScreenAnalytics screenAnalytics,
    ScreenProperties screenProperties,
    ReceivedPrizeCallbacks receivedPrizeCallbacks) : PrizeSetter
{
    /// <summary>
    /// One flying crystal stands for ten of the reward, rounded down: 95 sends 9, and less than 10
    /// sends none.
    /// </summary>
    private const int CrystalsPerDiamond = 10;
    /// <summary>
    /// Reached at a reward of 300. Beyond that the swarm stays the same size, while the whole
    /// reward is still passed to the counter.
    /// </summary>
    private const int MaxDiamonds = 30;
    private const float ScatterSpeed = 0.8f;
    private const float FlightSpeed = 0.3f;
    private const float Gap = 0.3f;
    /// <summary>
    /// Counted from the call, not from the end of the burst. Keep it above the gap of 0.3, because
    /// a new flight stops the one before it, and a crystal still hesitating would never scatter.
    /// </summary>
    private const float FlightDelay = 0.5f;
    private const float CountingDelay = 0.1f;
    private const float CountingSeconds = 0.7f;

    private readonly CrystalFlights _flights = new(diamondFlightManager, pending);

    public DiamondFlightManager DiamondFlightManager => diamondFlightManager;

    public CrystalBalance Crystals => crystals;

    public Pending Pending => pending;

    public ProductsContainer ProductsContainer => productsContainer;

    public ScreenAnalytics ScreenAnalytics => screenAnalytics;

    public ScreenProperties ScreenProperties => screenProperties;

    public SkinGrants Grants { get; } = new(productsContainer, screenAnalytics);

    public void ApplyDiamondPrize(int reward, Transform startPoint, Vector2 radius, ReceivedPrizeSource source) =>
        new ReceivingPrizeDiamond(this, reward, startPoint, radius, receivedPrizeCallbacks).ReceivingPrize(source);

    /// <summary>
    /// The last callback runs as the gathering starts, even when there are no crystals to fly, so a
    /// reward of 7 still lands. The target is read at that moment too, so it follows labels that
    /// have moved since the call.
    /// </summary>
    public void FlyDiamonds(int reward, Transform startPoint, Vector2 radius) => _flights.Fly(
        new CrystalCourse(
            new CrystalBurst(After: 0, ScatterSpeed, Gap, radius.X, radius.Y), FlightDelay, FlightSpeed, Gap),
        Math.Min(reward / CrystalsPerDiamond, MaxDiamonds),
        startPoint,
        _ => crystals.Labels.LocalParentPosition,
        () => crystals.Land(reward, CountingDelay, CountingSeconds));
}
