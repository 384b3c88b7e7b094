using Fendral.Game.Level.Building;

namespace Fendral.Game.Level.Rope;

/// <summary>What the drawing, the contraction and the capture area of a node's rope all work on.</summary>
public interface PointCommon
{
    Transform Transform { get; }

    Rigidbody2D ThisRigidbody2D { get; }

    /// <summary>Holds the rope's first bead.</summary>
    HingeJoint2D FirstJoint { get; }

    /// <summary>Holds the last bead of a closed rope.</summary>
    HingeJoint2D SecondJoint { get; }

    /// <summary>The beads of the node's current rope, in laying order.</summary>
    List<RopePointView> RopePointViews { get; }
}

/// <summary>How a node's rope contracts.</summary>
public interface PointMoveView : PointCommon
{
    /// <summary>A bead's speed, in gaps to its neighbour a second.</summary>
    float Speed { get; }

    /// <summary>The period of the contraction. Below a frame's length, every physics step is driven.</summary>
    float DelayMove { get; }
}

/// <summary>How closely a node's capture area follows its rope.</summary>
public interface PointNodeView : PointCommon
{
    /// <summary>Every how many beads the outline has a corner.</summary>
    int EachPoint { get; }

    float DelayUpdate { get; }
}

/// <summary>A node in the scene. It hands the pointer on to its <see cref="Point"/>.</summary>
public sealed class PointBehaviour
    : ObjectStateBehaviour<PointObjectState>, PointMoveView, PointNodeView, ObjectState, MouseTarget
{
    private Point? _point;

    public required SpriteRenderer Renderer { get; init; }

    /// <summary>The outline behind an emoji.</summary>
    public required SpriteRenderer Stroke { get; init; }

    /// <summary>Blue and yellow. Red shows the player's skin.</summary>
    public required IReadOnlyList<Sprite> Sprites { get; init; }

    public required Rigidbody2D ThisRigidbody2D { get; init; }

    public required HingeJoint2D FirstJoint { get; init; }

    public required HingeJoint2D SecondJoint { get; init; }

    public required NodeBehaviour Area { get; init; }

    public List<RopePointView> RopePointViews { get; } = [];

    public float Speed => 30;

    public float DelayMove => 0.01f;

    public int EachPoint => 2;

    public float DelayUpdate => 0.02f;

    public ObjectType CurrentObjectType => ObjectType.Point;

    public ObjectColor CurrentObjectColor => Record.Color;

    public void SetPoint(Point point) => _point = point;

    public void OnMouseDown() => _point?.OnMouseDown();

    public void OnMouseDrag() => _point?.OnMouseDrag();

    public void OnMouseUp() => _point?.OnMouseUp();
}
