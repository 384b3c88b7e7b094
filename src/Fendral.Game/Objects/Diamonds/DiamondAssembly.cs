/*
 * Builds the level's small and big diamonds from the records of its composition. Each diamond's
 * logic is handed to its view, which passes contacts on to it, and is then entered in the map.
 */
using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects.Diamonds;

internal static class DiamondAssembly
{
    public static void BuildSmall(LevelBuild build)
    {
        foreach (var record in build.Composition.DiamondObjectStates)
        {
            var view = build.Instantiate<DiamondBehaviour>(record, build.Root.Diamonds);
            var diamond = new DiamondImpl(view.Animator, build.Services);
            view.SetDiamond(diamond);
            build.Map.Diamonds.Add(diamond);
        }
    }

    public static void BuildBig(LevelBuild build)
    {
        foreach (var record in build.Composition.DiamondBigObjectStates)
        {
            var view = build.Instantiate<DiamondBigBehaviour>(record, build.Root.Diamonds);
            // Repeat yields the same template each time, and Select makes a separate object from
            // it: a count of 3 gives three pieces. ToArray makes them once, here.
            var pieces = Enumerable.Repeat(record.DiamondTemplate, record.DiamondsCount)
                .Select(template => Hidden(template, build))
                .ToArray();
            var diamond = new DiamondBigImpl(view.Transform, pieces, build.Services);
            view.SetDiamondBig(diamond);
            build.Map.DiamondsBig.Add(diamond);
        }
    }

    private static DiamondBehaviour Hidden(Template template, LevelBuild build)
    {
        // A piece gets no Diamond, so its trigger handler does nothing and touching it captures
        // nothing.
        var piece = template.Instantiate(build.Root.Diamonds).RequireComponent<DiamondBehaviour>();
        piece.SceneObject.Layer = Layers.SmallDiamond;
        piece.Twinkles.Enabled = false;
        piece.SceneObject.SetActive(false);
        return piece;
    }
}
