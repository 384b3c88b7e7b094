namespace Fendral.Engine;

/// <summary>
/// A smooth curve through its object's children, in order: one cubic Bezier segment between each two.
/// </summary>
public sealed class BezierCurve : Component
{
    public IReadOnlyList<Transform> Anchors => Transform.Children;

    /// <summary>The world point at a fraction of the curve. Every segment takes an equal share.</summary>
    public Vector3 PointAt(float t)
    {
        var along = Math.Clamp(t, 0, 1) * (Anchors.Count - 1);
        var segment = Math.Min((int)along, Anchors.Count - 2);
        var (start, end) = (Anchors[segment].Position, Anchors[segment + 1].Position);
        var (s, r) = (along - segment, 1 - (along - segment));
        return r * r * r * start
            + 3 * r * r * s * (start + HandleAt(segment))
            + 3 * r * s * s * (end - HandleAt(segment + 1))
            + s * s * s * end;
    }

    /// <summary>An anchor's handle follows the line from the anchor before it to the one after it.</summary>
    private Vector3 HandleAt(int anchor)
    {
        var (before, after) = (Math.Max(anchor - 1, 0), Math.Min(anchor + 1, Anchors.Count - 1));
        return (Anchors[after].Position - Anchors[before].Position) / (3 * (after - before));
    }
}
