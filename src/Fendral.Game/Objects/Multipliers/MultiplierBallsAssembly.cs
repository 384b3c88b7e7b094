/*
 * Builds each multiplier gate with the level's ball list, from which it draws its copies, and
 * connects view and logic before Awake shows the factor.
 */
using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects.Multipliers;

internal static class MultiplierBallsAssembly
{
    public static void Build(LevelBuild build)
    {
        foreach (var record in build.Composition.MultiplierBallsObjectStates)
        {
            var view = build.Instantiate<MultiplierBallsBehaviour>(record, build.Root.Other);
            var gate = new MultiplierBallsImpl(view, build.Map.BallViews, build.Root.Transform, build.Services);
            view.SetMultiplierBalls(gate);
            gate.Awake();
        }
    }
}
