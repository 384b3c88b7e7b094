using Fendral.Engine;
using Fendral.Game.Level.Rope;
using Fendral.Playtest.Solving;

namespace Fendral.Playtest.Benchmarks;

/// <summary>The heaviest board that a player can make: three ropes of the greatest length round sixty balls.</summary>
internal static class RopeBench
{
    private const int WarmUps = 3;
    private const int Frames = 300;
    private const int Balls = 60;
    private const float StrokeSpeed = 40;

    private static readonly Vector2[] Nodes = [new(-1.5f, -3.2f), new(0, -3.2f), new(1.5f, -3.2f)];

    public static IEnumerable<Figure> Measure(GameSetup setup)
    {
        // The early runs give the compiler its time.
        var (frames, bare) = Enumerable.Range(0, WarmUps + 1).Select(_ => Run(setup)).ToArray()[^1];
        yield return new("rope_frame_ratio", frames.Sum() / bare.Sum());
        yield return new("rope_frame_p99_ms", frames.Percentile(99));

        // The floor under the figure above: what the library alone takes for its slowest steps.
        yield return new("rope_bare_step_p99_ms", bare.Percentile(99));
    }

    private static (List<double> Frames, List<double> Bare) Run(GameSetup setup)
    {
        using var game = new GameDriver(setup.OnBoard(Board()));
        game.AwaitBoard();
        foreach (var node in Nodes)
        {
            game.Press(node);
            for (var angle = -90; Beads(node) < PointDrawImpl.MaxRopeLenght; angle += 15)
            {
                game.MoveTo(Angles.Direction(angle) * new Vector2(2.5f, 3.2f), StrokeSpeed);
            }

            game.Release();
        }

        var twin = new BareWorld();
        var (frames, bare) = (new List<double>(), new List<double>());
        for (var frame = 1; frame <= Frames; frame++)
        {
            // The library takes five steps for every six frames, as it does in the game.
            if (frame % 6 != 0)
            {
                twin.Mirror();
                bare.Add(Timing.Milliseconds(twin.Step));
            }

            frames.Add(Timing.Milliseconds(() => game.WaitFrames()));
        }

        return (frames, bare);
    }

    private static int Beads(Vector2 node) =>
        Scene.FindAll<PointCommon>().Single(point => point.Transform.Position.XY() == node).RopePointViews.Count;

    private static string Board()
    {
        var balls = Enumerable.Range(0, Balls).Select(i => new Vector2(i % 6 * 0.5f - 1.25f, i / 6 * 0.45f - 2));
        return $$"""{ "checkDelay": 999, "nodes": [{ "at": {{Json(Nodes)}} }], "balls": [{ "at": {{Json(balls)}} }] }""";
    }

    private static string Json(IEnumerable<Vector2> points) => $"[{string.Join(", ", points.Select(at => $"[{at.X}, {at.Y}]"))}]";
}
