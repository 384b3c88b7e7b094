/*
 * Drops five diamonds together every 0.9 seconds, without spin and with equal force, so that they
 * fall as one column.
 */
using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects.CrystalRush.Trajectories;

/// <summary>Fast columns of five diamonds.</summary>
public sealed class ColumnTrajectory(CrystalRushGeneratorBehaviour view, LevelServices services)
    : CrystalRushGeneratorTypeImpl(view, services)
{
    private const int ColumnSize = 5;
    private const float Spacing = 0.1f;
    private const float Force = 4;

    protected override float Period => 0.9f;

    protected override float GravityScale => 0.4f;

    protected override float Mass => 0.02f;

    protected override float Spin => 0;

    protected override void Create()
    {
        var x = RandomX;
        for (var i = 0; i < ColumnSize; i++)
        {
            // One x serves the whole column, and the heights 0, 0.1 up to 0.4 stack it.
            Release(x, Force, height: i * Spacing);
        }
    }
}
