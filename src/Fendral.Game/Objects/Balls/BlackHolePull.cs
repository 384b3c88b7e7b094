/*
 * Runs a repeating timer from its constructor until the ball has shrunk away, and then reports the
 * failure once. Each tick shrinks the ball and steers it towards the hole.
 */
using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects.Balls;

/// <summary>Draws a ball into the black hole that has caught it, shrinking it until nothing is left.</summary>
internal sealed class BlackHolePull
{
    private const float DelayScale = 0.02f;
    private const float SpeedScale = 0.02f;
    private const float Force = 0.3f;
    private const float CritDistanceToHole = 0.05f;

    private readonly BallBehaviour _ball;
    private readonly Transform _hole;
    private readonly Routine _scaleRoutine;

    public BlackHolePull(BallBehaviour ball, Transform hole, LevelServices services)
    {
        (_ball, _hole) = (ball, hole);
        ball.SceneObject.Layer = Layers.Swallowed;
        _scaleRoutine = services.Every(DelayScale, BallPullIntoBlackHole);
    }

    private void BallPullIntoBlackHole()
    {
        // X stands for both axes, which shrink alike. At 0.02 every 0.02 seconds, a ball of scale
        // 1 lasts about one second and one enlarged to 3 about three.
        if (_ball.Transform.LocalScale.X < 0)
        {
            _scaleRoutine.Stop();
            _ball.Rigidbody.Velocity = Vector2.Zero;
            _ball.ReportFailure();
            return;
        }

        _ball.Transform.LocalScale -= new Vector3(SpeedScale, SpeedScale, 0);
        MoveIntoBlackHole();
    }

    private void MoveIntoBlackHole()
    {
        var way = (_hole.Position - _ball.Transform.Position).XY();
        // Within 0.05 of the hole the ball is halted, as a further push would carry it past the
        // middle.
        if (way.Length() > CritDistanceToHole)
        {
            _ball.Rigidbody.AddForce(way.Normalized() * Force);
        }
        else
        {
            _ball.Rigidbody.Velocity = Vector2.Zero;
        }
    }
}
