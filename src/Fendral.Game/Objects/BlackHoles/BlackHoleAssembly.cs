using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects.BlackHoles;

internal static class BlackHoleAssembly
{
    public static void Build(LevelBuild build)
    {
        foreach (var record in build.NotErased(build.Composition.BlackHoleObjectStates))
        {
            var view = build.Instantiate<BlackHoleBehaviour>(record, build.Root.Other);
            var hole = new BlackHoleImpl(view, build.Services);
            view.SetBlackHole(hole);
            hole.Awake();
            build.AddHazard(hole);
        }
    }
}
