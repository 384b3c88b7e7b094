/*
 * Makes, wakes and registers a hint for each record; the map's nodes must be there already, since
 * Awake subscribes to them.
 */
using Fendral.Game.Level.Building;

namespace Fendral.Game.Level.Hints;

internal static class HintAssembly
{
    public static void Build(LevelBuild build)
    {
        foreach (var record in build.Composition.HintObjectStates)
        {
            var hint = new HintImpl(build.Root.Hints, record, build.Services.HintHolder.HintMaterial, build.Map.PointImplViews);
            hint.Awake();
            build.Map.Hints.Add(hint);
        }
    }
}
