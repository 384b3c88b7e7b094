/*
 * Builds the gates that the erased filter lets through, registers their halves as obstacles,
 * starts the swing and lists each gate as erasable.
 */
using Fendral.Game.Level.Building;
using Fendral.Game.Objects.Obstacles;

namespace Fendral.Game.Objects.Gates;

internal static class GateAssembly
{
    public static void Build(LevelBuild build)
    {
        foreach (var record in build.NotErased(build.Composition.GateObjectStates))
        {
            var view = build.Instantiate<GateBehaviour>(record, build.Root.Obstacles);
            var gate = new GateImpl(view, build.Services);
            // The view creates its halves when it receives its record, so they are searched for
            // only after Instantiate.
            foreach (var half in view.SceneObject.GetAllInChildren<ObstacleBehaviour>())
            {
                ObstacleAssembly.Register(half, build);
            }

            gate.Awake();
            build.Map.Eraserables.AddDistinct(gate);
        }
    }
}
