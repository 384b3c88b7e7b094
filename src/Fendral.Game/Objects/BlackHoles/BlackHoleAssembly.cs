/*
 * Gives AddHazards the black hole records, a maker for each view's BlackHoleImpl, and the link
 * through which contacts reach it.
 */
using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects.BlackHoles;

internal static class BlackHoleAssembly
{
    public static void Build(LevelBuild build) => build.AddHazards(
        build.Composition.BlackHoleObjectStates,
        (BlackHoleBehaviour view) => new BlackHoleImpl(view, build.Services),
        (view, hazard) => view.SetBlackHole(hazard));
}
