using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects.Saws;

internal static class SawAssembly
{
    public static void Build(LevelBuild build)
    {
        foreach (var record in build.NotErased(build.Composition.SawObjectStates))
        {
            var view = build.Instantiate<SawBehaviour>(record, build.Root.Other);
            var saw = new SawImpl(view, build.Services);
            view.SetSaw(saw);
            saw.Awake();
            build.AddHazard(saw);
        }
    }
}
