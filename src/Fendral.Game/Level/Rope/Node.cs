using Fendral.Game.Level.Building;

namespace Fendral.Game.Level.Rope;

/// <summary>The capture area of a closed rope: a trigger whose outline follows the beads.</summary>
public interface Node : Awakable
{
    void StopUpdateCollider();

    void DisableCollider();

    /// <summary>Breaks the rope at its middle.</summary>
    void CrushRope();
}

public sealed class NodeImpl(PolygonCollider2D collider, PointNodeView point, LevelServices services) : Node
{
    private readonly List<Vector2> _outline = [];
    private Routine? _updateRoutine;

    public void Awake()
    {
        // The outline of the node's previous rope must not catch anything for this one.
        UpdateCollider();
        collider.Enabled = true;
        _updateRoutine = services.Every(point.DelayUpdate, UpdateCollider);
    }

    public void StopUpdateCollider() => _updateRoutine?.Stop();

    public void DisableCollider() => collider.Enabled = false;

    public void CrushRope()
    {
        if (point.RopePointViews is [_, ..] beads)
        {
            beads[beads.Count / 2].CrushRope();
            services.Haptic.FailLine();
        }
    }

    private void UpdateCollider()
    {
        var beads = point.RopePointViews;
        _outline.Clear();
        for (var i = 0; i < beads.Count; i += point.EachPoint)
        {
            _outline.Add(collider.Transform.InverseTransformPoint(beads[i].Transform.Position).XY());
        }

        if (beads.Count % point.EachPoint == 0)
        {
            _outline.Add(Vector2.Zero);
        }

        collider.Path = _outline;
    }
}

/// <summary>A capture area as the objects inside it see it.</summary>
public interface NodeView
{
    ObjectColor CurrentObjectColor { get; }

    void CrushRope();
}

public sealed class NodeBehaviour : Component, NodeView, ObjectState
{
    private Node? _node;

    public required PolygonCollider2D Collider { get; init; }

    public ObjectType CurrentObjectType => ObjectType.Node;

    public ObjectColor CurrentObjectColor { get; set; }

    public void SetNode(Node node) => _node = node;

    public void CrushRope() => _node?.CrushRope();
}
