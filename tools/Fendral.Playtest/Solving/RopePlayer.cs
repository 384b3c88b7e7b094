using Fendral.Engine;
using Fendral.Game.Level.Building;
using Fendral.Game.Level.Data;

namespace Fendral.Playtest.Solving;

/// <summary>Draws a level's ropes with the pointer.</summary>
/// <param name="jitter">How far the hand may stray from a line, in world units.</param>
public sealed class RopePlayer(GameDriver game, LevelRoot level, float jitter = 0)
{
    private const float CueReach = 0.15f;
    private const float CuePatience = 30;
    private const int PointsPerWobble = 4;

    private static readonly Vector2[] BoardCorners = [new(-2.7f, -3.8f), new(-2.7f, 3.8f), new(2.7f, 3.8f), new(2.7f, -3.8f)];

    private readonly Random _random = new(game.Setup.Seed);

    public void TraceHints()
    {
        foreach (var hint in level.Composition.HintObjectStates)
        {
            Draw(Wobble([.. hint.Points.Select(ToWorld)]), hint.Cue);
        }
    }

    /// <summary>What a player tries who does not think: from each node, once round the whole board.</summary>
    public void Lasso()
    {
        foreach (var node in level.Composition.PointObjectStates)
        {
            var start = ToWorld(node.Position.XY());
            var nearest = BoardCorners.Index().MinBy(corner => Vector2.Distance(corner.Item, start)).Index;
            var round = Enumerable.Range(nearest, BoardCorners.Length + 1).Select(i => BoardCorners[i % BoardCorners.Length]);
            Draw([start, .. round, start], cue: null);
        }
    }

    private void Draw(IReadOnlyList<Vector2> path, ReleaseCue? cue)
    {
        game.Press(path[0]);
        game.MoveThrough(path.Skip(1));
        if (cue is not null)
        {
            // Seeing the object arrive, rather than merely finding it there, makes the moment the same every time.
            game.TryWaitUntil(() => !IsSeen(cue), CuePatience);
            game.WaitUntil(() => IsSeen(cue), CuePatience, $"\"{cue.Watch}\" at {cue.At}");
            game.Wait(cue.Delay);
        }

        game.Release();
    }

    private bool IsSeen(ReleaseCue cue) => level.Transform.SelfAndDescendants().Any(part =>
        part.SceneObject.Name.StartsWith(cue.Watch, StringComparison.Ordinal)
        && Vector2.Distance(part.Position.XY(), ToWorld(cue.At)) < CueReach);

    private Vector2 ToWorld(Vector2 point) => level.Transform.TransformPoint(point.WithZ()).XY();

    /// <summary>A hand drifts off a line and back; it does not jump from point to point.</summary>
    private Vector2[] Wobble(Vector2[] path)
    {
        var drifts = Enumerable.Range(0, path.Length / PointsPerWobble + 2)
            .Select(_ => Angles.Direction(360 * _random.NextSingle()) * (jitter * _random.NextSingle()))
            .ToArray();
        return [.. path.Select((point, i) => point + Vector2.Lerp(
            drifts[i / PointsPerWobble], drifts[i / PointsPerWobble + 1], (float)(i % PointsPerWobble) / PointsPerWobble))];
    }
}
