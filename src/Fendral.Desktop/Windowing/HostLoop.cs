/*
 * Drives the game from the window until a close request or cancellation, then quits it. Each turn
 * polls the window, passes on changes of focus and minimising, and asks the pacer how many game
 * frames are due. Play runs those frames and shows one picture; with none due, the loop sleeps
 * until the next. Two marks on one clock measure the time between turns and between pictures.
 */
using System.Diagnostics;
using Fendral.Engine;
using Fendral.Engine.Rendering;

namespace Fendral.Desktop.Windowing;

/// <summary>Runs a game in a window, in real time.</summary>
internal sealed class HostLoop(GameWindow window, Runtime game)
{
    private static readonly TimeSpan MinimisedNap = TimeSpan.FromMilliseconds(100);

    private readonly FramePacer _pacer = new();
    private readonly DrawList _frame = new();
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _lastTurn;
    private TimeSpan _lastShown;
    /// <summary>
    /// Starts as true, so the game hears about focus at the start only if the window lacks it.
    /// </summary>
    private bool _hasFocus = true;
    private bool _isPaused;

    /// <summary>Returns, with the game quit, when the window is closed or <paramref name="stop"/> says so.</summary>
    public void Run(CancellationToken stop)
    {
        while (!window.IsCloseRequested && !stop.IsCancellationRequested)
        {
            window.PollEvents();
            ReportWindowState();
            if (_isPaused)
            {
                Thread.Sleep(MinimisedNap);
                // Moves both marks along, so the time spent minimised is neither owed as game
                // frames nor counted as one long picture.
                _lastTurn = _lastShown = _clock.Elapsed;
            }
            else if (_pacer.TakeFrames(Lap(ref _lastTurn)) is > 0 and var frames)
            {
                Play(frames);
            }
            else
            {
                Thread.Sleep(_pacer.UntilNextFrame);
            }
        }

        game.Quit();
    }

    private void ReportWindowState()
    {
        if (_hasFocus != window.HasFocus)
        {
            _hasFocus = !_hasFocus;
            game.SetFocus(_hasFocus);
        }

        if (_isPaused != window.IsMinimised)
        {
            _isPaused = !_isPaused;
            game.SetPaused(_isPaused);
        }
    }

    private void Play(int frames)
    {
        // When several frames are due, each gets its own input, but just the last state is drawn.
        for (var i = 0; i < frames; i++)
        {
            game.Advance(window.NextInput());
        }

        game.Draw(_frame);
        window.Present(_frame);
        // Measured after presenting, so it spans from one shown picture to the next, including any
        // wait for the display.
        game.RealFrameSeconds = (float)Lap(ref _lastShown).TotalSeconds;
    }

    private TimeSpan Lap(ref TimeSpan mark)
    {
        var previous = mark;
        mark = _clock.Elapsed;
        return mark - previous;
    }
}
