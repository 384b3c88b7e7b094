/*
 * Times whole frames while scripted games play in a real window. Measure runs three games one
 * after another in the same window: the first only for the time to the first frame, the next two
 * for a map scroll and a rope pull. Watch ties them together by hooking each game's FrameEnded, so
 * that a step of the driver also polls, draws and presents.
 */
using System.Diagnostics;
using Fendral.Desktop.Files;
using Fendral.Desktop.Windowing;
using Fendral.Engine.Rendering;
using Fendral.Playtest.Solving;
using Fendral.Playtest.StandIns;

namespace Fendral.Playtest.Benchmarks;

/// <summary>Whole frames in a real window: the first one, a scroll through the map, and a pull.</summary>
internal static class WindowBench
{
    private const int PulledLevel = 2;
    private const int MapLevel = 12;

    public static IEnumerable<Figure> Measure(GameSetup setup)
    {
        if (!GameWindow.HasDisplay)
        {
            throw new PlaytestException(GameWindow.NoDisplayMessage);
        }

        // As the game does: it is built while the window opens.
        var starting = Task.Run(() => new GameDriver(setup));
        using var window = new GameWindow(AssetFolder.Shipped, new RecordingLog(), (Screen.Width / 2, Screen.Height / 2));
        // Waiting here rethrows whatever building the game threw on the worker. One frame is run
        // and shown, then the game quits, all before the time is taken.
        Watch(window, starting.GetAwaiter().GetResult(), _ => { }, game => game.WaitFrames());
        // Counted from the start of the process, so runtime start-up is included.
        var firstFrame = DateTime.Now - Process.GetCurrentProcess().StartTime;

        // This replaces the whole dictionary, so preferences stored by the caller's setup do not
        // reach the map run.
        var onMap = setup with { Stored = new() { ["ShowLevelMap"] = 1 } };
        var map = Watch(window, new GameDriver(onMap.AtLevel(MapLevel).WithMissionsSeen()), game => game.Wait(3), ScrollMap);
        var pull = Watch(window, new GameDriver(setup.AtLevel(PulledLevel)), game => game.Wait(2), Pull);
        // Taking the worse of the two percentiles keeps a smooth run from hiding a slow one.
        return
        [
            new("window_frame_p99_ms", Math.Max(map.Percentile(99), pull.Percentile(99))),
            new("first_frame_ms", firstFrame.TotalMilliseconds),
            new("peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024)),
        ];
    }

    private static void ScrollMap(GameDriver game)
    {
        // Each swipe covers 4 units at 6 a second, about 0.67 s, then leaves half a second of
        // frames without a touch.
        for (var swipe = 0; swipe < 6; swipe++)
        {
            game.Drag(new(2.6f, 2), new(2.6f, -2));
            game.Wait(0.5);
        }
    }

    private static void Pull(GameDriver game)
    {
        new RopePlayer(game, game.AwaitBoard()).TraceHints();
        game.Wait(2.5);
    }

    /// <summary>Shows every frame of both stages, and times those of the second. The game is ended after.</summary>
    private static List<double> Watch(GameWindow window, GameDriver started, Action<GameDriver> prepare, Action<GameDriver> play)
    {
        using var game = started;
        var (frame, times, clock) = (new DrawList(), new List<double>(), Stopwatch.StartNew());
        game.FrameEnded += () =>
        {
            window.PollEvents();
            game.Runtime.Draw(frame);
            window.Present(frame);
            // The interval runs from the end of the last present to the end of this one, so it
            // includes the game's own step.
            times.Add(clock.Elapsed.TotalMilliseconds);
            clock.Restart();
        };
        prepare(game);
        // Drops the frames of the preparation, but the clock runs on from the last of them.
        times.Clear();
        play(game);
        return times;
    }
}
