using Fendral.Game.Finishes.Guns;

namespace Fendral.Game.Finishes.Wheel;

/// <summary>The parts of a wheel stage. Its own trigger is the hole.</summary>
public sealed class WheelFinishView : GunFinishView
{
    public required Label ResultCounter { get; init; }

    public required Animator HoleAnimator { get; init; }

    public required IReadOnlyList<WheelFinishBlockView> BrokenPanels { get; init; }
}
