/*
 * Describes a rectangle by two corners that are stored as given, so Min may lie beyond Max; the
 * operations here use such an inverted rectangle to express that there is no area.
 */
namespace Fendral.Engine;

/// <summary>An axis-aligned rectangle with y pointing up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public Vector2 Center => (Min + Max) / 2;

    /// <summary>
    /// A rectangle without width or height is empty too, although Contains still accepts points on
    /// it.
    /// </summary>
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public static Rect Enclosing(ReadOnlySpan<Vector2> points)
    {
        // The bounds start inverted so that the first point replaces both. Without points they
        // stay inverted, and the result is empty.
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var point in points)
        {
            min = Vector2.Min(min, point);
            max = Vector2.Max(max, point);
        }

        return new Rect(min, max);
    }

    public bool Contains(Vector2 point) =>
        point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Rectangles that merely share an edge or a corner overlap.
    /// </summary>
    public bool Overlaps(in Rect other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    /// <summary>Wider and higher by the given length on every side.</summary>
    public Rect Grown(float by) => new(Min - new Vector2(by), Max + new Vector2(by));

    /// <summary>
    /// Disjoint rectangles give an inverted result: x from 0 to 1 and from 2 to 3 yields Min 2 and
    /// Max 1, which IsEmpty reports.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The bounds of this rectangle after a transformation.</summary>
    public Rect Transformed(Matrix3x2 matrix) => Enclosing(
    [
        Vector2.Transform(Min, matrix),
        Vector2.Transform(Max, matrix),
        Vector2.Transform(new Vector2(Min.X, Max.Y), matrix),
        Vector2.Transform(new Vector2(Max.X, Min.Y), matrix),
    ]);
}
