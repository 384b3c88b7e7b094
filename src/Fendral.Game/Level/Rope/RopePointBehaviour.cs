/*
 * Exposes a bead's body, collider and joint to the rope code, and passes physics contacts and
 * crush calls on to its RopePoint.
 */
namespace Fendral.Game.Level.Rope;

/// <summary>One bead of a rope.</summary>
public interface RopePointView
{
    Transform Transform { get; }

    CircleCollider2D Collider { get; }

    Rigidbody2D Rigidbody2D { get; }

    /// <summary>Holds the next bead.</summary>
    HingeJoint2D Joint2D { get; }

    bool IsCrushed { get; }

    void CrushRope();
}

public sealed class RopePointBehaviour : Component, RopePointView, ObjectState
{
    private RopePoint? _ropePoint;

    public required CircleCollider2D Collider { get; init; }

    public required Rigidbody2D Rigidbody2D { get; init; }

    public required HingeJoint2D Joint2D { get; init; }

    /// <summary>
    /// A crushed bead is only deactivated and keeps its place in the rope's list, so indices hold
    /// and the cord can show a gap there.
    /// </summary>
    public bool IsCrushed => !SceneObject.IsActive;

    public ObjectType CurrentObjectType => ObjectType.RopePoint;

    /// <summary>
    /// PointDrawImpl calls this as soon as the bead is instantiated; until then contacts and
    /// CrushRope have no effect.
    /// </summary>
    public void SetRopePoint(RopePoint ropePoint) => _ropePoint = ropePoint;

    public void CrushRope() => _ropePoint?.CrushRope();

    protected override void OnTriggerEnter2D(Collider2D other) => _ropePoint?.OnTriggerEnter2D(other);

    protected override void OnTriggerStay2D(Collider2D other) => _ropePoint?.OnTriggerStay2D(other);

    protected override void OnCollisionEnter2D(Collider2D other) => _ropePoint?.OnCollisionEnter2D(other);
}
