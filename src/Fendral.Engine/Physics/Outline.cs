/*
 * Holds a collider's world shape, set by SetCircle or SetPolygon and then asked whether it
 * contains a point or overlaps another outline. A circle answers by distance, a polygon by winding
 * number and by walking its edges. Two polygons overlap when the first corner of either lies in
 * the other or when edges cross; the corner tests catch one wholly inside the other. Those overlap
 * tests need a polygon with at least one corner.
 */
using System.Runtime.InteropServices;

namespace Fendral.Engine.Physics;

/// <summary>A collider's shape in the world: a circle, or a polygon that may be concave and cross itself.</summary>
internal sealed class Outline
{
    private readonly List<Vector2> _corners = [];
    private float _radius;
    private bool _isCircle;

    public Rect Bounds { get; private set; }

    private ReadOnlySpan<Vector2> Corners => CollectionsMarshal.AsSpan(_corners);

    /// <summary>
    /// The centre is not stored: later tests read it back as the centre of Bounds.
    /// </summary>
    public void SetCircle(Vector2 center, float radius) =>
        (_isCircle, _radius, Bounds) = (true, radius, Rect.Around(center, new Vector2(2 * radius)));

    public void SetPolygon(IReadOnlyList<Vector2> path, Matrix3x2 toWorld)
    {
        _corners.Clear();
        for (var i = 0; i < path.Count; i++)
        {
            _corners.Add(Vector2.Transform(path[i], toWorld));
        }

        Bounds = Rect.Enclosing(Corners);
    }

    public bool Contains(Vector2 point) =>
        _isCircle ? Vector2.Distance(Bounds.Center, point) <= _radius : WindingAround(point) != 0;

    /// <summary>Whether the shapes touch or one lies inside the other. Their bounds are known to overlap.</summary>
    public bool Overlaps(Outline other) => (_isCircle, other._isCircle) switch
    {
        (true, true) => Vector2.Distance(Bounds.Center, other.Bounds.Center) <= _radius + other._radius,
        (true, false) => other.Overlaps(this),
        (false, true) => Contains(other.Bounds.Center) || HasEdgeWithin(other._radius, other.Bounds.Center),
        _ => Contains(other.Corners[0]) || other.Contains(Corners[0]) || HasEdgeAcross(other),
    };

    /// <summary>
    /// A product of zero, where an end lies exactly on the line, does not count as straddling.
    /// </summary>
    private static bool Straddles(Vector2 from, Vector2 to, Vector2 a, Vector2 b) =>
        (to - from).Cross(a - from) * (to - from).Cross(b - from) < 0;

    /// <summary>Counts turns rather than crossings, so what a loop goes round twice is still inside.</summary>
    private int WindingAround(Vector2 point)
    {
        var winding = 0;
        // Starting at the last corner brings in the closing edge.
        var from = _corners.Count > 0 ? Corners[^1] : default;
        foreach (var to in Corners)
        {
            var goesUp = to.Y > point.Y;
            // A corner level with the point counts as below it, so two edges sharing that corner
            // are not both counted as one passage.
            if (from.Y > point.Y != goesUp && (to - from).Cross(point - from) > 0 == goesUp)
            {
                winding += goesUp ? 1 : -1;
            }

            from = to;
        }

        return winding;
    }

    private bool HasEdgeWithin(float distance, Vector2 point)
    {
        var from = Corners[^1];
        foreach (var to in Corners)
        {
            var edge = to - from;
            // An edge of no length would divide by zero. Clamping keeps to the segment: from (0,0)
            // to (4,0), point (6,0) gives 1.5, so the end is measured, at distance 2.
            var along = edge == Vector2.Zero ? 0 : Vector2.Dot(point - from, edge) / edge.LengthSquared();
            if (Vector2.DistanceSquared(from + edge * Math.Clamp(along, 0, 1), point) <= distance * distance)
            {
                return true;
            }

            from = to;
        }

        return false;
    }

    private bool HasEdgeAcross(Outline other)
    {
        var from = Corners[^1];
        foreach (var to in Corners)
        {
            // The box test spares a walk over the other outline's edges.
            if (other.Bounds.Overlaps(new Rect(Vector2.Min(from, to), Vector2.Max(from, to))) && other.IsCrossedBy(from, to))
            {
                return true;
            }

            from = to;
        }

        return false;
    }

    private bool IsCrossedBy(Vector2 a, Vector2 b)
    {
        var from = Corners[^1];
        foreach (var to in Corners)
        {
            // Either test alone would accept a segment that crosses only the other's extended
            // line.
            if (Straddles(from, to, a, b) && Straddles(a, b, from, to))
            {
                return true;
            }

            from = to;
        }

        return false;
    }
}
