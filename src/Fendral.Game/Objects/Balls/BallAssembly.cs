/*
 * Creates the authored balls and their hidden spares through one Create, which also registers each
 * with the map and the colour list. The claims on balls must be in place before BuildAuthored,
 * which runs them once per ball.
 */
using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects.Balls;

/// <summary>Builds a level's balls, numbering those of each colour for their emoji.</summary>
internal sealed class BallAssembly(LevelBuild build)
{
    private readonly Dictionary<ObjectColor, int> _counts = [];

    public void BuildAuthored()
    {
        foreach (var record in build.Composition.BallObjectStates)
        {
            var view = Create(record);
            foreach (var pack in build.PacksWithId(record.MovingPackID))
            {
                view.Transform.SetParent(pack);
            }

            // Claims come after the packs, so a big ball that takes the ball replaces the pack as
            // its parent.
            build.BallClaims.ForEach(claim => claim(view));
        }
    }

    /// <summary>Hidden copies, enough for every ball to pass every multiplier.</summary>
    public void BuildSpares()
    {
        var gates = build.Composition.MultiplierBallsObjectStates;
        // Gates of 2 and 3 give 2 * 2 * 3 = 12 copies per ball, and no gates give 0. Max guards
        // Repeat, which throws on a negative count.
        var copies = Math.Max(0, gates.Aggregate(gates.Count, (product, gate) => product * gate.Multiplier));
        foreach (var record in build.Composition.BallObjectStates.SelectMany(record => Enumerable.Repeat(record, copies)))
        {
            Create(record).HideAsSpare();
        }
    }

    private BallBehaviour Create(BallObjectState record)
    {
        var index = _counts.GetValueOrDefault(record.Color);
        _counts[record.Color] = index + 1;
        var view = build.Instantiate<BallBehaviour>(record, build.Root.Balls);
        var ball = new BallImpl(view, index, build.Root.Balls, build.Services);
        view.SetBall(ball);
        build.Map.BallViews.Add(view);
        build.BallColors.Add(ball);
        ball.Awake();
        return view;
    }
}
