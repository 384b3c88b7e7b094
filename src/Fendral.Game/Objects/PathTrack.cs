namespace Fendral.Game.Objects;

/// <summary>The dotted line that shows where a travelling object is going to go.</summary>
public static class PathTrack
{
    private const float Width = 0.11f;

    private static readonly Material Dots = new(new Sprite("mechanisms/track"), TileLength: 2);

    /// <summary>Draws a closed path of world points, each leg by itself so that no corner bends a dot.</summary>
    public static void AddTo(SceneObject owner, IEnumerable<Vector2> path)
    {
        List<Vector3> points = [.. path.Select(point => point.WithZ())];
        var legs = points.Zip(points.Count > 2 ? [.. points[1..], points[0]] : points.Skip(1));
        owner.AddChild("Track").Add(new LineRenderer
        {
            Points = [.. legs.SelectMany(leg => new[] { leg.First, leg.Second, LineRenderer.Gap })],
            UsesWorldSpace = true,
            Material = Dots,
            Width = Width,
            SortingOrder = Orders.Decoration,
        });
    }
}
