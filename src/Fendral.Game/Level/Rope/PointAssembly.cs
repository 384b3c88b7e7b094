/*
 * Instantiates a node for each point record and gives it its logic through SetPoint before Awake
 * dresses it and the map lists it as view and lifecycle.
 */
using Fendral.Game.Level.Building;

namespace Fendral.Game.Level.Rope;

internal static class PointAssembly
{
    public static void Build(LevelBuild build)
    {
        foreach (var record in build.Composition.PointObjectStates)
        {
            var view = build.Instantiate<PointBehaviour>(record, build.Root.Points);
            var point = new PointImpl(view, build.Services);
            view.SetPoint(point);
            point.Awake();
            build.Map.PointImplViews.Add(point);
            build.Map.Lifecycles.Add(point);
        }
    }
}
