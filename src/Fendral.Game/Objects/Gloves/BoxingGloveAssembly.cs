/*
 * Builds the gloves that the erased filter lets through, giving each view its logic for the hit
 * sound and listing that logic as erasable.
 */
using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects.Gloves;

internal static class BoxingGloveAssembly
{
    public static void Build(LevelBuild build)
    {
        foreach (var record in build.NotErased(build.Composition.BoxingGloveObjectStates))
        {
            var view = build.Instantiate<BoxingGloveBehaviour>(record, build.Root.Other);
            var glove = new BoxingGloveImpl(view, build.Services);
            view.SetBoxingGlove(glove);
            build.Map.Eraserables.AddDistinct(glove);
        }
    }
}
