using System.Runtime.InteropServices;

namespace Fendral.Engine.Rendering;

/// <summary>A textured band through a list of points. Its picture should fade out at its top and bottom edge.</summary>
public sealed class LineRenderer : Renderer
{
    /// <summary>In place of a point, splits the line in two.</summary>
    public static readonly Vector3 Gap = new(float.NaN);

    private readonly List<Vector2> _run = [];
    private readonly StrokeMesh _mesh = new();

    public List<Vector3> Points { get; init; } = [];

    /// <summary>Whether the points are in world space rather than the object's own.</summary>
    public bool UsesWorldSpace { get; set; }

    public Material Material { get; set; } = new(Sprite.Solid);

    /// <summary>In world units, whatever the object's scale, unless <see cref="WidthFollowsScale"/> is set.</summary>
    public float Width { get; set; } = 0.1f;

    /// <summary>Whether the width is in the object's own units, so that the line grows and shrinks with it.</summary>
    public bool WidthFollowsScale { get; set; }

    /// <summary>Rounds every corner and both ends, which turns a chain of points into a cord.</summary>
    public bool IsSmooth { get; set; }

    protected internal override void Draw(in DrawContext context)
    {
        var width = Width * (WidthFollowsScale ? context.LocalToScreen.X.Length() : Screen.PixelsPerUnit);
        if (width <= 0)
        {
            return;
        }

        var tile = new Vector2(width * Material.TileLength, width);
        _mesh.Begin(tile, context.Faded(Color), IsSmooth);
        foreach (var point in Points)
        {
            if (float.IsNaN(point.X))
            {
                EndRun();
            }
            else
            {
                _run.Add(context.ToScreen(UsesWorldSpace ? point : Transform.TransformPoint(point)));
            }
        }

        EndRun();
        if (!_mesh.Triangles.IsEmpty)
        {
            context.List.Add(Material.Texture, tile, _mesh.Triangles, context.State.Clip);
        }
    }

    private void EndRun()
    {
        _mesh.AddRun(CollectionsMarshal.AsSpan(_run));
        _run.Clear();
    }
}
