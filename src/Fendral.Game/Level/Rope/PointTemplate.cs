namespace Fendral.Game.Level.Rope;

/// <summary>A node, and the beads of the rope that is drawn from it.</summary>
public static class PointTemplate
{
    /// <summary>Half the distance at which beads are laid, and the unit of a rope's stretch.</summary>
    public const float BeadRadius = 0.05f;

    /// <summary>A bead's body reaches a little past its neighbours', so that a tight rope has no chinks for a ball to be squeezed through.</summary>
    private const float BeadBodyRadius = 0.065f;

    private const float Radius = 0.27f;
    private const float TouchRadius = 0.5f;
    private const float PictureSize = Radius * 2 * 128 / 116;

    public static readonly Template Node = new("PointTemplate", node =>
    {
        node.Layer = Layers.Node;
        node.Add(new CircleCollider2D { Radius = Radius });
        node.Add(new CircleCollider2D { Radius = TouchRadius, IsTrigger = true });
        node.Add(new PointBehaviour
        {
            Renderer = node.Add(Picture(Orders.Node)),
            Stroke = node.AddChild("PointStroke").Add(Picture(Orders.Node - 1)),
            Sprites = [new Sprite("nodes/blue"), new Sprite("nodes/yellow")],
            ThisRigidbody2D = node.Add(new Rigidbody2D { Kind = BodyKind.Kinematic }),
            FirstJoint = node.Add(new HingeJoint2D()),
            SecondJoint = node.Add(new HingeJoint2D()),
            Area = AddCaptureArea(node),
        });
    });

    /// <summary>A bead takes no part in the physics until its rope is closed, so a stroke disturbs nothing.</summary>
    public static readonly Template Bead = new("RopePointTemplate", bead =>
    {
        bead.Layer = Layers.Rope;
        bead.Add(new RopePointBehaviour
        {
            Rigidbody2D = bead.Add(new Rigidbody2D { IsSimulated = false, GravityScale = 0, LinearDamping = 2 }),
            Collider = bead.Add(new CircleCollider2D { Radius = BeadBodyRadius, Enabled = false }),
            Joint2D = bead.Add(new HingeJoint2D()),
        });
    });

    private static SpriteRenderer Picture(int order) =>
        new() { Size = new Vector2(PictureSize), SortingOrder = order, StaysUpright = true };

    private static NodeBehaviour AddCaptureArea(SceneObject node)
    {
        var area = node.AddChild("Node");
        area.Layer = Layers.CaptureArea;
        return area.Add(new NodeBehaviour { Collider = area.Add(new PolygonCollider2D { IsTrigger = true, Enabled = false }) });
    }
}
