/*
 * Builds a crystal rush in two passes, generators first, because each box subscribes to its
 * generator in Awake. The first drag of a box starts the rush through BoxMoveAction. After a
 * restart a timer calls the same StartGenerate, which ignores repeated calls, so whichever comes
 * first starts the rush.
 */
using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects.CrystalRush;

internal static class CrystalRushAssembly
{
    /// <summary>After a restart the rush does not wait for the first drag for longer than this.</summary>
    private const float DelayRestart = 1.5f;

    public static void Build(LevelBuild build)
    {
        CrystalRushGenerator? generator = null;
        foreach (var record in build.Composition.CrystalRushGeneratorObjectStates)
        {
            generator = BuildGenerator(record, build);
        }

        foreach (var record in build.Composition.CrystalRushBoxObjectStates)
        {
            // With several generator records the box gets the last one built. With none the build
            // crashes here, but only if the level has a box.
            BuildBox(record, generator ?? throw RuntimeUtils.LogAndCrash("A rush box needs a generator"), build);
        }
    }

    private static CrystalRushGeneratorImpl BuildGenerator(CrystalRushGeneratorObjectState record, LevelBuild build)
    {
        var view = build.Instantiate<CrystalRushGeneratorBehaviour>(record, build.Root.CrystalRush);
        view.FillPool();
        var generator = new CrystalRushGeneratorImpl(view, build.Services);
        view.SetCrystalRushGenerator(generator);
        build.Map.Lifecycles.Add(generator);
        if (build.IsRestart)
        {
            build.Services.After(DelayRestart, generator.StartGenerate);
        }

        return generator;
    }

    private static void BuildBox(CrystalRushBoxObjectState record, CrystalRushGenerator generator, LevelBuild build)
    {
        var view = build.Instantiate<CrystalRushBoxBehaviour>(record, build.Root.CrystalRush);
        var box = new CrystalRushBoxImpl(view, generator, build.Services);
        view.SetCrystalRushBox(box);
        box.Awake();
        build.Map.ObjectsStatus.Add(box);
        build.Map.CrystalRushBoxMove = box;
    }
}
