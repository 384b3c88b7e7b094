using Fendral.Game.Screens.TopBar;

namespace Fendral.Game.Screens.Final;

/// <summary>
/// The crystal labels as the level-complete screen's reward sees them. The win's settlement has stored its crystals
/// and told the labels to await them; the change that the reward counts is those crystals landing.
/// </summary>
public sealed class LandingCrystals(CrystalCounters counters) : DynamicChangeableNumber
{
    public event Action? OnNumberChanged
    {
        add => counters.OnNumberChanged += value;
        remove => counters.OnNumberChanged -= value;
    }

    public Transform ThisTransform => counters.ThisTransform;

    public Vector3 LocalParentPosition => counters.LocalParentPosition;

    public void SetNumber(int value) => counters.SetNumber(value);

    public void SetDeltaNumber(float startTime, float processingTime, int deltaNumber) =>
        counters.Land(startTime, processingTime, deltaNumber);

    public void SettleOn(Func<int> balance) => counters.SettleOn(balance);
}
