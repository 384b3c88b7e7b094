/*
 * Instantiates each moving pack under the balls root, starts its motion, and records its transform
 * with its MovingPackID in build.Packs.
 */
using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects.MovingPacks;

internal static class MovingPackAssembly
{
    public static void Build(LevelBuild build)
    {
        foreach (var record in build.Composition.MovingPackObjectStates)
        {
            var view = build.Instantiate<MovingPackBehaviour>(record, build.Root.Balls);
            new MovingPackImpl(view, build.Services).Awake();
            build.Packs.Add((record.MovingPackID, view.Transform));
        }
    }
}
