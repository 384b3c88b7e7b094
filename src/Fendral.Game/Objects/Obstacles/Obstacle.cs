/*
 * Turns an obstacle's contacts with rope nodes into captured and released reports on its view. The
 * object's name picks the behaviour: a plain obstacle reports at once on entry and exit, while a
 * cube starts two timers on entry and stops them on exit.
 */
using Fendral.Game.Level.Building;
using Fendral.Game.Level.Rope;

namespace Fendral.Game.Objects.Obstacles;

/// <summary>A solid block that must stay out of every rope.</summary>
public interface Obstacle : Eraserable
{
    void OnTriggerEnter2D(Collider2D other);

    void OnTriggerExit2D(Collider2D other);
}

/// <summary>A plain obstacle counts as captured while it is enclosed. A cube, once held, stays so and snaps the rope.</summary>
public sealed class ObstacleImpl(ObstacleBehaviour view, LevelServices services)
    : EraserableObject(view.SceneObject, view.Uuid, services), Obstacle
{
    private const string ObstacleCubeName = "ObstacleCube";
    private const float DelayActionInvoke = 1;
    private const float DelayCrushRope = 2;

    private Routine? _actionInvokeRoutine;
    private Routine? _crushRopeRoutine;

    /// <summary>
    /// Compares the start of the name, case included, so ObstacleCubeTemplate would match and
    /// ObstacleBlockTemplate would not.
    /// </summary>
    private bool IsCube => view.SceneObject.Name.StartsWith(ObstacleCubeName, StringComparison.Ordinal);

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.ToObjectType() != ObjectType.Node)
        {
            return;
        }

        if (IsCube)
        {
            CrushRope(other.SceneObject.RequireComponent<NodeView>());
        }
        else
        {
            view.ReportCaptured();
        }
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        if (other.ToObjectType() != ObjectType.Node)
        {
            return;
        }

        if (IsCube)
        {
            // No release is reported for a cube. If the node leaves after 1.5 seconds, the capture
            // reported at 1 second stands, but the crush due at 2 seconds is called off.
            StopCubeTimers();
        }
        else
        {
            view.ReportReleased();
        }
    }

    private void CrushRope(NodeView node)
    {
        // A further node restarts both delays, so no earlier timer is left running without a
        // reference to stop it.
        StopCubeTimers();
        _actionInvokeRoutine = Services.After(DelayActionInvoke, view.ReportCaptured);
        _crushRopeRoutine = Services.After(DelayCrushRope, node.CrushRope);
    }

    private void StopCubeTimers()
    {
        _actionInvokeRoutine?.Stop();
        _crushRopeRoutine?.Stop();
    }
}
