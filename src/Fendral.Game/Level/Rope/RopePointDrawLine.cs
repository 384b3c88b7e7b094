namespace Fendral.Game.Level.Rope;

/// <summary>Shows a rope's beads as one cord, with a gap wherever a bead has been crushed.</summary>
public interface RopePointDrawLine
{
    void DrawLine();

    /// <summary>Gives the cord its full colour: it is paler while it is being drawn.</summary>
    void RestoreColorRope();
}

public sealed class RopePointDrawLineImpl(PointCommon node, Material material) : Component, RopePointDrawLine
{
    private const float Width = 0.11f;
    private const float DrawingAlpha = 0.85f;
    private const int SmoothingPasses = 3;

    private readonly LineRenderer _line = new()
    {
        Material = material,
        Width = Width,
        IsSmooth = true,
        UsesWorldSpace = true,
        SortingOrder = Orders.Rope,
        Alpha = DrawingAlpha,
    };

    /// <summary>Where the cord ends after its last bead: at the pointer, or back on the node.</summary>
    public Vector2 Tip { get; set; } = node.Transform.Position.XY();

    public void DrawLine()
    {
        _line.Points.Clear();
        _line.Points.Add(node.Transform.Position);
        foreach (var bead in node.RopePointViews)
        {
            _line.Points.Add(bead.IsCrushed ? LineRenderer.Gap : bead.Rigidbody2D.SmoothPosition.WithZ());
        }

        _line.Points.Add(Tip.WithZ());
        for (var pass = 0; pass < SmoothingPasses; pass++)
        {
            Smooth(_line.Points);
        }
    }

    public void RestoreColorRope() => _line.Color = Color.White;

    protected override void Awake() => SceneObject.Add(_line);

    protected override void LateUpdate() => DrawLine();

    /// <summary>Slack beads buckle into a zigzag, which a real cord is too stiff to show.</summary>
    private static void Smooth(List<Vector3> points)
    {
        var before = points[0];
        for (var i = 1; i < points.Count - 1; i++)
        {
            var eased = (before + 2 * points[i] + points[i + 1]) / 4;
            before = points[i];
            points[i] = float.IsNaN(eased.X) ? points[i] : eased;
        }
    }
}
