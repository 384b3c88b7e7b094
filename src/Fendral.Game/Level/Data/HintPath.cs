namespace Fendral.Game.Level.Data;

/// <summary>Turns the few points that a level file gives for a hint into a dense, evenly spaced line.</summary>
public static class HintPath
{
    public const int FewestControlPoints = 3;

    private const int FewestPoints = 60;
    private const float Spacing = 0.12f;
    private const int Roundings = 3;

    /// <summary>How far from a corner the rounding may begin, so that long edges stay where they were drawn.</summary>
    private const float CornerReach = 0.4f;

    /// <summary>The line starts and ends on the first and last point, and cuts each corner between them slightly.</summary>
    public static Vector2[] Smooth(IReadOnlyList<Vector2> controlPoints)
    {
        var path = controlPoints;
        for (var i = 0; i < Roundings; i++)
        {
            path = [path[0], .. path.Zip(path.Skip(1), Trim).SelectMany(edge => edge), path[^1]];
        }

        return Resample(path);
    }

    private static Vector2[] Trim(Vector2 from, Vector2 to)
    {
        var cut = MathF.Min(Vector2.Distance(from, to) / 4, CornerReach);
        return [from.MoveTowards(to, cut), to.MoveTowards(from, cut)];
    }

    private static Vector2[] Resample(IReadOnlyList<Vector2> path)
    {
        var length = path.Zip(path.Skip(1), Vector2.Distance).Sum();
        var points = new Vector2[Math.Max(FewestPoints, (int)(length / Spacing))];
        var (at, next) = (path[0], 1);
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = at;
            var left = length / (points.Length - 1);
            for (; next < path.Count - 1 && Vector2.Distance(at, path[next]) < left; at = path[next++])
            {
                left -= Vector2.Distance(at, path[next]);
            }

            at = at.MoveTowards(path[next], left);
        }

        return points;
    }
}
