/*
 * Collects the triangles of a band in one reused vertex list. Begin sets the tile, colour and
 * smoothness and empties the list, so it has to come before AddRun, which appends one unbroken run
 * for each call. A run is first traced into a path without near-duplicates, then laid out as two
 * triangles for each segment. Read Triangles after the last AddRun, since adding more can leave an
 * earlier span stale.
 */
using System.Runtime.InteropServices;

namespace Fendral.Engine.Rendering;

/// <summary>Turns runs of screen points into the triangles of a band.</summary>
internal sealed class StrokeMesh
{
    private const int StepsPerCorner = 3;
    private const int StepsPerCap = 6;
    /// <summary>
    /// A distance of 0.1 pixels, squared.
    /// </summary>
    private const float ShortestStepSquared = 0.01f;

    private readonly List<Vertex> _triangles = [];
    private readonly List<Vector2> _path = [];
    private Vector2 _tile;
    private Color _color;
    private bool _isSmooth;

    public ReadOnlySpan<Vertex> Triangles => CollectionsMarshal.AsSpan(_triangles);

    /// <param name="tile">The length of one repeat of the picture, and the band's width.</param>
    public void Begin(Vector2 tile, Color color, bool isSmooth)
    {
        (_tile, _color, _isSmooth) = (tile, color, isSmooth);
        _triangles.Clear();
    }

    public void AddRun(ReadOnlySpan<Vector2> points)
    {
        TracePath(points);
        // A lone point, or points that all lie within 0.1 pixels of the first, give no direction
        // to draw along.
        if (_path.Count < 2)
        {
            return;
        }

        var u = 0f;
        var side = SideAt(0);
        AddCap(_path[0], side, u, outwards: 1);
        for (var i = 1; i < _path.Count; i++)
        {
            var (from, to) = (_path[i - 1], _path[i]);
            var nextU = u + Vector2.Distance(from, to) / _tile.X;
            var nextSide = SideAt(i);
            var (left, right) = (Corner(from + side, u, 0), Corner(from - side, u, 1));
            var (nextLeft, nextRight) = (Corner(to + nextSide, nextU, 0), Corner(to - nextSide, nextU, 1));
            _triangles.AddRange(left, right, nextRight, left, nextRight, nextLeft);
            (u, side) = (nextU, nextSide);
        }

        AddCap(_path[^1], side, u, outwards: -1);
    }

    private void TracePath(ReadOnlySpan<Vector2> points)
    {
        _path.Clear();
        for (var i = 0; i < points.Length; i++)
        {
            if (!_isSmooth || i == 0 || i == points.Length - 1)
            {
                Extend(points[i]);
                continue;
            }

            // A corner becomes the parabola between the middles of its two edges.
            var (entry, exit) = ((points[i - 1] + points[i]) / 2, (points[i] + points[i + 1]) / 2);
            // For (0, 0), (10, 0), (10, 10) the curve runs from (5, 0) to (10, 5). The next corner
            // starts where this one ends, and Extend drops the repeat.
            for (var step = 0; step <= StepsPerCorner; step++)
            {
                var t = (float)step / StepsPerCorner;
                Extend(Vector2.Lerp(Vector2.Lerp(entry, points[i], t), Vector2.Lerp(points[i], exit, t), t));
            }
        }
    }

    private void Extend(Vector2 point)
    {
        if (_path.Count == 0 || Vector2.DistanceSquared(_path[^1], point) > ShortestStepSquared)
        {
            _path.Add(point);
        }
    }

    /// <summary>From the path to the band's left edge.</summary>
    private Vector2 SideAt(int index)
    {
        // At either end the clamped index makes one edge zero long, so the other alone sets the
        // direction. Segments that meet share this offset, which leaves no gap.
        var before = (_path[index] - _path[Math.Max(index - 1, 0)]).Normalized();
        var after = (_path[Math.Min(index + 1, _path.Count - 1)] - _path[index]).Normalized();
        return (before + after).Normalized().Perpendicular() * (_tile.Y / 2);
    }

    private void AddCap(Vector2 center, Vector2 side, float u, int outwards)
    {
        // Six slices of 30 degrees sweep from the left edge to the right, backwards at the start
        // and forwards at the end.
        for (var step = 0; _isSmooth && step < StepsPerCap; step++)
        {
            _triangles.AddRange(Corner(center, u, 0.5f), Corner(Rim(step), u, 0), Corner(Rim(step + 1), u, 0));
        }

        Vector2 Rim(int step) =>
            center + Vector2.Transform(side, Matrix3x2.CreateRotation(outwards * MathF.PI * step / StepsPerCap));
    }

    private Vertex Corner(Vector2 position, float u, float v) => new(position, new Vector2(u, v), _color);
}
