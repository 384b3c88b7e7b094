/*
 * Builds the colour pots, gives them the balls they may dye, links them to their views, and lists
 * them for both the judge and the guide.
 */
using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects.Colorants;

internal static class ColorantAssembly
{
    public static void Build(LevelBuild build)
    {
        foreach (var record in build.Composition.ColorantObjectStates)
        {
            var view = build.Instantiate<ColorantBehaviour>(record, build.Root.Other);
            var pot = new ColorantImpl(view, build.BallColors, build.Services);
            view.SetColorant(pot);
            pot.Awake();
            build.Map.ColorantAction.Add(pot);
            build.Map.Guidables.Add(pot);
        }
    }
}
