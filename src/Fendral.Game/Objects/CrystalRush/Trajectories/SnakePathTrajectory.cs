/*
 * Runs two timers: one moves the starting point, the other releases a diamond there every 0.2
 * seconds. The point covers 0.05 in 0.02 seconds, so neighbouring diamonds start about 0.5 apart.
 */
using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects.CrystalRush.Trajectories;

/// <summary>A slow, dense trail from a point that sweeps from edge to edge.</summary>
public sealed class SnakePathTrajectory(CrystalRushGeneratorBehaviour view, LevelServices services)
    : CrystalRushGeneratorTypeImpl(view, services)
{
    private const float SweepPeriod = 0.02f;
    private const float SweepStep = 0.05f;
    private const float Force = 4;

    private Routine? _moveRoutine;
    private float _createX;
    private bool _isRight;

    protected override float Period => 0.2f;

    protected override float GravityScale => 0.125f;

    public override void StartCreate()
    {
        base.StartCreate();
        _createX = -Reach;
        _moveRoutine = Services.Every(SweepPeriod, Sweep);
    }

    public override void StopCreate()
    {
        base.StopCreate();
        _moveRoutine?.Stop();
    }

    protected override void Create() => Release(_createX, Force);

    private void Sweep()
    {
        // The flag means that the right edge was reached last, so the point now moves left. It
        // changes only at an edge, where the sign of x tells which.
        _createX += _isRight ? -SweepStep : SweepStep;
        if (MathF.Abs(_createX) >= Reach)
        {
            _isRight = _createX > 0;
        }
    }
}
