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
    }

    public void RestoreColorRope() => _line.Color = Color.White;

    protected override void Awake() => SceneObject.Add(_line);

    protected override void LateUpdate() => DrawLine();
}
