/*
 * Releases a single diamond every half second, with a fresh random place and force each time,
 * under light gravity.
 */
using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects.CrystalRush.Trajectories;

/// <summary>One diamond at a time, anywhere.</summary>
public sealed class FullRandomTrajectory(CrystalRushGeneratorBehaviour view, LevelServices services)
    : CrystalRushGeneratorTypeImpl(view, services)
{
    protected override float Period => 0.5f;

    protected override float GravityScale => 0.2f;

    protected override void Create() => Release(RandomX, RandomForce);
}
