using Fendral.Game.Finishes.Guns;

namespace Fendral.Game.Finishes.Hooks;

/// <summary>The parts of a hooks stage.</summary>
public sealed class HooksFinishView : GunFinishView
{
    public required IReadOnlyList<HooksCallback> HooksCallbacks { get; init; }
}
