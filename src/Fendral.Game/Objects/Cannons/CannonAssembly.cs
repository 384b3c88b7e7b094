/*
 * Builds the cannons that aren't erased, gives them the level root as parent for their shells,
 * starts them and adds them as hazards.
 */
using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects.Cannons;

internal static class CannonAssembly
{
    public static void Build(LevelBuild build)
    {
        foreach (var record in build.NotErased(build.Composition.CannonObjectStates))
        {
            var view = build.Instantiate<CannonBehaviour>(record, build.Root.Other);
            var cannon = new CannonImpl(view, build.Root.Transform, build.Services);
            cannon.Awake();
            build.AddHazard(cannon);
        }
    }
}
