using Fendral.Game.Finishes.Guns;

namespace Fendral.Game.Finishes.Catapult;

/// <summary>The parts of a catapult stage.</summary>
public sealed class CatapultFinishView : GunFinishView
{
    /// <summary>The point that the player drags about and the gun looks at.</summary>
    public required Transform GunTarget { get; init; }

    public required IReadOnlyList<CatapultDiamond> Diamonds { get; init; }
}
