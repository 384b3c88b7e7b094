/*
 * Gives the shared hazard builder the frame records, a way to make each frame's logic and a way to
 * connect it to its view.
 */
using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects.ElectricFrames;

internal static class ElectricFrameAssembly
{
    public static void Build(LevelBuild build) => build.AddHazards(
        build.Composition.ElectricFrameObjectStates,
        (ElectricFrameBehaviour view) => new ElectricFrameImpl(view, build.Services),
        (view, hazard) => view.SetElectricFrame(hazard));
}
