/*
 * Swings a gate by a routine that Awake starts: it waits, turns the halves a little each frame
 * until they reach the end, then reverses.
 */
using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects.Gates;

/// <summary>A double door that keeps swinging open and shut. Each half is an obstacle.</summary>
public interface Gate : Awakable;

public sealed class GateImpl(GateBehaviour view, LevelServices services)
    : EraserableObject(view.SceneObject, view.Uuid, services), Gate
{
    private const float RightAngle = 90;

    public void Awake() => Services.Run(MoveGates());

    private IEnumerable<Wait> MoveGates()
    {
        for (var direction = 1; ; direction = -direction)
        {
            yield return Wait.Seconds(view.Record.TimeWaiting);
            // Exact comparison works because RotateGates clamps the opening to exactly 0 or 90.
            while (view.Opening != (direction > 0 ? RightAngle : 0))
            {
                RotateGates(direction * view.SpeedRotate);
                yield return Wait.NextFrame;
            }
        }
    }

    private void RotateGates(float speed)
    {
        // While stopped, the routine keeps waiting frame by frame, so the swing resumes from the
        // same angle.
        if (!IsStopped)
        {
            view.Opening = Math.Clamp(view.Opening + FrameMotion.PerSecond(speed), 0, RightAngle);
            Services.Audio.GateMove();
        }
    }
}
