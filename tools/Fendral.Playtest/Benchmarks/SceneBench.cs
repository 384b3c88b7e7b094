using Fendral.Engine;
using Fendral.Engine.Rendering;
using Fendral.Playtest.Solving;

namespace Fendral.Playtest.Benchmarks;

/// <summary>What it costs to change levels, to start one over, and to leave one alone.</summary>
internal static class SceneBench
{
    private const int AllReloads = 500;
    private const int IdleFrames = 600;
    private const int Restarts = 50;
    private const int BytesInKb = 1024;

    /// <summary>A saw, a big diamond and obstacles, each with routines of its own.</summary>
    private const int PearlDiver = 29;

    /// <summary>An electric frame, which lights sparks along the board's edges at every start.</summary>
    private const int LiveWire = 72;

    public static IEnumerable<Figure> Measure(GameSetup setup)
    {
        using var game = new GameDriver(setup.AtLevel(2));
        var levels = Campaign.Levels.ToArray();
        var times = new List<double>(AllReloads);
        var earlyHeap = 0L;
        for (var reload = 1; reload <= AllReloads; reload++)
        {
            times.Add(Timing.Milliseconds(() => GoTo(levels[reload % levels.Length], game)));
            game.WaitFrames(5);

            // The first visit of each level is warm-up: what is read and kept once a run.
            earlyHeap = reload == levels.Length ? LiveHeap(game) : earlyHeap;
        }

        var lateHeap = LiveHeap(game);
        yield return new("reload_ms", times.Percentile(50));
        yield return new("idle_bytes_per_frame", IdleBytesPerFrame(game));
        yield return new("heap_growth_percent", 100.0 * (lateHeap - earlyHeap) / earlyHeap);
        yield return new($"restart_{PearlDiver}_heap_growth_kb", RestartHeapGrowth(setup, PearlDiver) / BytesInKb);
        yield return new($"restart_{LiveWire}_heap_growth_kb", RestartHeapGrowth(setup, LiveWire) / BytesInKb);
    }

    /// <summary>
    /// What the live heap gains over restarts of one level, each after a rope, all through the pointer. The first
    /// attempt is warm-up, and the driver's own records are dropped, so that the figure is the game's alone.
    /// </summary>
    private static double RestartHeapGrowth(GameSetup setup, int level)
    {
        using var game = new GameDriver(setup.AtLevel(level));
        var firstHeap = 0L;
        for (var restart = 1; restart <= Restarts; restart++)
        {
            new RopePlayer(game, game.AwaitBoard()).TraceHints();
            game.Wait(1);
            game.Tap("ButtonRestart");
            game.ForgetRecords();
            firstHeap = restart == 1 ? GC.GetTotalMemory(forceFullCollection: true) : firstHeap;
        }

        return GC.GetTotalMemory(forceFullCollection: true) - firstHeap;
    }

    private static void GoTo(int level, GameDriver game)
    {
        Preferences.SetInt("Level", level);
        Scene.Reload();
        game.WaitFrames();
    }

    /// <summary>Always on the same level, so that only what the reloads have left behind differs.</summary>
    private static long LiveHeap(GameDriver game)
    {
        GoTo(2, game);
        game.Wait(3);
        game.ForgetRecords();
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    private static double IdleBytesPerFrame(GameDriver game)
    {
        var frame = new DrawList();
        game.Runtime.Draw(frame);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < IdleFrames; i++)
        {
            game.Runtime.Advance(default);
            game.Runtime.Draw(frame);
        }

        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / IdleFrames;
    }
}
