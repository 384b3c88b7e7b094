/*
 * Places each counter record of a level in the scene, writes its numbers onto the nodes through
 * Awake, and registers it among the lifecycles, whose win or loss destroys it.
 */
using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects.Counters;

internal static class CounterBallsAssembly
{
    public static void Build(LevelBuild build)
    {
        foreach (var record in build.Composition.CounterBallsObjectStates)
        {
            var view = build.Instantiate<CounterBallsBehaviour>(record, build.Root.Other);
            var counter = new CounterBallsImpl(view, build.Map.PointImplViews, build.Root.Transform);
            counter.Awake();
            build.Map.CountersBalls.Add(counter);
            build.Map.Lifecycles.Add(counter);
        }
    }
}
