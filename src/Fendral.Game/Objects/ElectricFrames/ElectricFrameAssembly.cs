using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects.ElectricFrames;

internal static class ElectricFrameAssembly
{
    public static void Build(LevelBuild build)
    {
        foreach (var record in build.NotErased(build.Composition.ElectricFrameObjectStates))
        {
            var view = build.Instantiate<ElectricFrameBehaviour>(record, build.Root.Other);
            var frame = new ElectricFrameImpl(view, build.Services);
            view.SetElectricFrame(frame);
            frame.Awake();
            build.AddHazard(frame);
        }
    }
}
