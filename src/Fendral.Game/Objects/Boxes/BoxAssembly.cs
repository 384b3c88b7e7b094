/*
 * Builds the boxes of a level, registers their walls as obstacles and connects each lid handle to
 * the logic that opens it.
 */
using Fendral.Game.Level.Building;
using Fendral.Game.Objects.Obstacles;

namespace Fendral.Game.Objects.Boxes;

internal static class BoxAssembly
{
    public static void Build(LevelBuild build)
    {
        foreach (var record in build.Composition.BoxObjectStates)
        {
            var view = build.Instantiate<BoxBehaviour>(record, build.Root.Other);
            // The walls are children made by the box template, so they are collected from the
            // finished view.
            foreach (var wall in view.SceneObject.GetAllInChildren<ObstacleBehaviour>())
            {
                ObstacleAssembly.Register(wall, build);
            }

            var handle = new BoxHandleImpl(view.Handle, build.Services);
            view.Handle.SetBoxHandle(handle);
            build.Map.Guidables.Add(handle);
        }
    }
}
