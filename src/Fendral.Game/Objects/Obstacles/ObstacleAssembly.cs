/*
 * Builds the obstacles that NotErased lets through, registers each with the level map, and
 * attaches it to its moving pack if it has one. Register is also open to other builders that make
 * obstacle parts.
 */
using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects.Obstacles;

internal static class ObstacleAssembly
{
    public static void Build(LevelBuild build)
    {
        foreach (var record in build.NotErased(build.Composition.ObstacleObjectStates))
        {
            var view = build.Instantiate<ObstacleBehaviour>(record, build.Root.Obstacles);
            build.Map.Eraserables.AddDistinct(Register(view, build));
            foreach (var pack in build.PacksWithId(record.MovingPackID))
            {
                // The obstacle now travels with the pack, and the pack itself moves from the balls
                // root, where it was built, to the obstacles root.
                view.Transform.SetParent(pack);
                pack.SetParent(build.Root.Obstacles);
            }
        }
    }

    /// <summary>Gives an obstacle, box wall or gate half its logic, and shows it to the judge.</summary>
    public static Obstacle Register(ObstacleBehaviour view, LevelBuild build)
    {
        var obstacle = new ObstacleImpl(view, build.Services);
        view.Trigger.SetObstacle(obstacle);
        build.Map.ObstacleViews.Add(view);
        return obstacle;
    }
}
