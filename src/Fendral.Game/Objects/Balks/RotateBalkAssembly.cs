/*
 * Spawns a view for every rotating-beam record not erased, connects it to the handler of its
 * contacts and registers that handler as a hazard.
 */
using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects.Balks;

internal static class RotateBalkAssembly
{
    public static void Build(LevelBuild build)
    {
        foreach (var record in build.NotErased(build.Composition.RotateBalkObjectStates))
        {
            var view = build.Instantiate<RotateBalkBehaviour>(record, build.Root.Other);
            var balk = new RotateBalkImpl(view, build.Services);
            view.SetRotateBalk(balk);
            build.AddHazard(balk);
        }
    }
}
