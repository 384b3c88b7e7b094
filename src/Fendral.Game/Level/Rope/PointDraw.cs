/*
 * Lays a stroke's beads into the node's shared RopePointViews list and hinges each to the one
 * before. StartDraw must come first, because the other steps measure from the last bead and fail
 * on an empty list. DragDraw then extends the chain towards the pointer, and EndDraw runs it back
 * to the node and ties both ends there, after which PointMoveImpl can contract it.
 */
using Fendral.Game.Level.Building;
using Fendral.Game.Level.Skins;

namespace Fendral.Game.Level.Rope;

/// <summary>One stroke: a chain of beads laid behind the pointer, and closed through the node at the release.</summary>
public interface PointDraw
{
    /// <summary>Destroying it removes the whole rope.</summary>
    SceneObject RopeParent { get; }

    void StartDraw(Vector2 pointer);

    void DragDraw(Vector2 pointer);

    void EndDraw();
}

public sealed class PointDrawImpl : PointDraw
{
    /// <summary>
    /// PointImpl counts the beads at release and discards a stroke with fewer, so EndDraw runs only
    /// on longer ones.
    /// </summary>
    public const int MinRopeLenght = 10;
    public const int MaxRopeLenght = 700;

    private const string ParentName = "RopePointsParent";
    private const float Gap = 2 * PointTemplate.BeadRadius;

    /// <summary>One bead is laid for this many radii that the pointer is ahead, so the rope trails it in smooth curves.</summary>
    private const int SmoothDraw = 3;

    private readonly PointCommon _node;
    private readonly LevelServices _services;
    private readonly RopePointDrawLineImpl _line;

    public PointDrawImpl(PointCommon node, LevelServices services)
    {
        (_node, _services) = (node, services);
        RopeParent = new SceneObject(ParentName);
        RopeParent.Transform.Position = node.Transform.Position;
        RopeParent.Transform.SetParent(node.Transform);
        var material = services.Skins.RopeMaterials.Skin(services.Properties.CurrentSkinRopeId);
        _line = RopeParent.Add(new RopePointDrawLineImpl(node, material));
    }

    public SceneObject RopeParent { get; }

    private List<RopePointView> Beads => _node.RopePointViews;

    private Vector2 End => Beads[^1].Transform.Position.XY();

    public void StartDraw(Vector2 pointer) => _node.FirstJoint.ConnectedBody = InstantiatePoint(pointer).Rigidbody2D;

    public void DragDraw(Vector2 pointer)
    {
        var lead = pointer - End;
        // Both divisions round down: a lead of 0.52 is 10 radii and gives 3 beads, or 0.3 of cord,
        // while a lead under 0.15 lays none.
        var wanted = (int)(lead.Length() / PointTemplate.BeadRadius) / SmoothDraw;
        Lay(Math.Min(wanted, MaxRopeLenght - Beads.Count), lead);
        _line.Tip = Beads.Count < MaxRopeLenght ? pointer : End;
    }

    public void EndDraw()
    {
        var wayHome = _node.Transform.Position.XY() - End;
        // The limit on dragging does not apply here. A way home of 0.57 takes 5 beads, and the
        // joints span the remaining 0.07.
        Lay((int)(wayHome.Length() / Gap), wayHome);
        _node.SecondJoint.ConnectedBody = Beads[^1].Rigidbody2D;
        // The last bead has no next one to hold, so its joint takes the node instead.
        Beads[^1].Joint2D.ConnectedBody = _node.ThisRigidbody2D;
        _line.Tip = _node.Transform.Position.XY();
        _line.RestoreColorRope();
    }

    private void Lay(int count, Vector2 direction)
    {
        for (var i = 0; i < count; i++)
        {
            var previous = Beads[^1];
            // End is read anew for each bead while the direction stays fixed, so the beads form a
            // straight row.
            previous.Joint2D.ConnectedBody = InstantiatePoint(End + direction.Normalized() * Gap).Rigidbody2D;
            _services.Audio.DrawRope();
        }
    }

    private RopePointBehaviour InstantiatePoint(Vector2 position)
    {
        var bead = PointTemplate.Bead.Instantiate(position.WithZ(), RopeParent.Transform).RequireComponent<RopePointBehaviour>();
        bead.SetRopePoint(new RopePointImpl(bead, _services));
        Beads.Add(bead);
        return bead;
    }
}
