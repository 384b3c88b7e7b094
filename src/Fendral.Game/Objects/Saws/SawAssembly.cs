/*
 * Hands AddHazards the saw records, with functions that create each SawImpl and connect it to its
 * view.
 */
using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects.Saws;

internal static class SawAssembly
{
    public static void Build(LevelBuild build) => build.AddHazards(
        build.Composition.SawObjectStates,
        (SawBehaviour view) => new SawImpl(view, build.Services),
        (view, hazard) => view.SetSaw(hazard));
}
