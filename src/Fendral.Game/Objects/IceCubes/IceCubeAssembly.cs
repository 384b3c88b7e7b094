/*
 * Builds the ice cubes that the erased filter lets through, connects each block's touches to its
 * logic and enters that logic as a hazard.
 */
using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects.IceCubes;

internal static class IceCubeAssembly
{
    public static void Build(LevelBuild build)
    {
        foreach (var record in build.NotErased(build.Composition.IceCubeObjectStates))
        {
            var view = build.Instantiate<IceCubeBehaviour>(record, build.Root.Other);
            var cube = new IceCubeImpl(view, build.Services);
            view.SetIceCube(cube);
            build.AddHazard(cube);
        }
    }
}
