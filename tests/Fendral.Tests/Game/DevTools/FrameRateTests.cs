/*
 * Checks the two frame rate tools: the overlay with its three labels, and the statistics that
 * gather figures in windows of frames. Run feeds both by setting the length of real frames and
 * letting a number of them pass, so expected values can be worked out by hand. StartOverlay and
 * StartStatistics each build a scene with just the tool under test. Two tests skip the scene and
 * drive the presenter directly through ShownReadings.
 */
using Fendral.Engine;
using Fendral.Engine.Ports;
using Fendral.Engine.Rendering;
using Fendral.Engine.Ui;
using Fendral.Game.DevTools;
using Fendral.Game.DevTools.FrameRate;
using Fendral.Game.DevTools.Statistics;
using Fendral.Game.Shell.Screens.Kit;

namespace Fendral.Tests.Game.DevTools;

public sealed class FrameRateTests
{
    [Fact]
    public void TheOverlaySumsUpTheLastSixtyRealFrames()
    {
        using var game = StartOverlay();
        var display = Scene.FindAll<FPSDisplayBehaviour>().Single();
        Label[] labels = [display.HighestFPSLabel, display.AverageFPSLabel, display.LowestFPSLabel];

        // Sixty frames in all. 140 is capped at 99, 7 is padded to two digits, and the mean of the
        // frame rates, (140 + 58 × 45 + 7) / 60 ≈ 45.9, is cut to 45. Dividing frames by total
        // time would give about 41 instead.
        Run(game, (140, 1), (45, 58), (7, 1));
        Assert.Equal(["99", "45", "07"], labels.Select(label => label.Text));
        Assert.Equal([Theme.Green, Theme.Gold, Theme.Pink], labels.Select(label => label.Color));

        // Sixty new frames push out all the earlier ones, extremes included.
        Run(game, (60, 60));
        Assert.All(labels, label => Assert.Equal("60", label.Text));
    }

    [Fact]
    public void TheOverlayIsDraggedWithinTheScreenAndTheThirdTapHidesIt()
    {
        using var game = StartOverlay();
        var panel = (RectTransform)Scene.Find("FPS Panel")!.Transform;
        game.Drag(Screen.ToWorld(panel.ScreenBounds.Center), Screen.ToWorld(new Vector2(1070, 900)));
        Assert.Equal(Screen.Width, panel.ScreenBounds.Max.X, tolerance: 0.1);
        Assert.InRange(panel.ScreenBounds.Center.Y, 860, 920);

        // The drag before does not count as a tap: two more taps leave the panel up, and the third
        // hides it.
        game.Tap("FPS Panel");
        game.Tap("FPS Panel");
        Assert.True(panel.SceneObject.IsActive);
        game.Tap("FPS Panel");
        Assert.False(panel.SceneObject.IsActive);
    }

    [Fact]
    public void TheOverlayStaysOnTheEdgeItIsPushedAgainstUntilDraggedBack()
    {
        using var game = StartOverlay();
        var panel = (RectTransform)Scene.Find("FPS Panel")!.Transform;
        game.Press(Screen.ToWorld(panel.ScreenBounds.Center));
        game.MoveTo(Screen.ToWorld(new Vector2(1070, 600)));
        Assert.Equal(Screen.Width, panel.ScreenBounds.Max.X, tolerance: 0.1);

        // The pointer is still down from before. Having gone past the edge must not shift the
        // grip, so the panel's centre ends close to the pointer again.
        game.MoveTo(Screen.ToWorld(new Vector2(500, 600)));
        game.Release();
        Assert.InRange(panel.ScreenBounds.Center.X, 440, 500);
    }

    [Theory]
    [InlineData(100)]
    [InlineData(-1)]
    public void TheOverlayCountsNoMoreThanNinetyNineFrames(int frameRange)
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(() =>
            new FPSCounterPresenterImpl(new ShownReadings(), frameRange, 3, [new(Theme.Green, 0)]));
        Assert.StartsWith("Frame range must be from 0 to 99", error.Message);
    }

    [Fact]
    public void AReadingThatNoColourFitsStopsTheLabelsAfterThoseBeforeIt()
    {
        var readings = new ShownReadings();
        // With two slots and one frame of 60, the readings are 60, 30 and 0. A colour fits from
        // its threshold upwards, so 30 still gets gold, while 0 finds none and throws after the
        // first two labels are shown.
        var presenter = new FPSCounterPresenterImpl(readings, 2, 3, [new(Theme.Green, 50), new(Theme.Gold, 30)]);

        var error = Assert.Throws<InvalidOperationException>(presenter.Update);
        Assert.Equal("Incorrect lowest FPS color state", error.Message);
        Assert.Equal(["highest 60", "average 30"], readings.Shown);
    }

    [Fact]
    public void StatisticsGoByWholeWindowsAndOverlookBadFramesAfterAPause()
    {
        using var game = StartStatistics();
        var source = FpsDataSourceFactory.Create();
        // Nine frames do not fill a window of ten, so the figures keep their starting values.
        Run(game, (60, 8), (20, 1));
        Assert.Equal((0, -1), (source.AverageFps, source.LowestFps));

        // The 40 completes the first window: (8 × 60 + 20 + 40) / 10 = 54. With 50 for the second,
        // the average is 52. The two lowest frames average 30 in the first window and 50 in the
        // second, which gives 40.
        Run(game, (40, 1), (50, 10));
        Assert.Equal((52, 40), (source.AverageFps, source.LowestAverageFps));
        Assert.Equal((20, 1), (source.LowestFps, source.FramesDropCount));

        // Frames that pass during the pause leave the figures alone, however slow they are.
        game.Runtime.SetPaused(true);
        Run(game, (5, 10));
        Assert.Equal((20, 1), (source.LowestFps, source.FramesDropCount));

        game.Runtime.SetFocus(true);
        Run(game, (10, 10));
        // All ten frames are below the threshold of 30, so the drop count goes from 1 to 11.
        Assert.Equal((10, 11), (source.LowestFps, source.FramesDropCount));
    }

    [Fact]
    public void IdleMeasuringCoversOnlyItsOwnWindowsAndMustBeStartedOnce()
    {
        using var game = StartStatistics();
        var source = FpsDataSourceFactory.Create();
        Run(game, (10, 10));
        source.StartIdleMeasuring();
        // No window was completed in between, and the slow frames before the start do not count,
        // so the result is -1.
        Assert.Equal(-1, source.StopIdleMeasuring());

        source.StartIdleMeasuring();
        Run(game, (60, 10), (40, 10), (20, 10));
        Assert.Throws<FatalStopException>(source.StartIdleMeasuring);
        // The result matches averaging each window with the figure so far: 60, then (60 + 40) / 2
        // = 50, then (50 + 20) / 2 = 35. A plain mean would be 40, so later windows weigh more.
        Assert.Equal(35, source.StopIdleMeasuring());
        Assert.Throws<FatalStopException>(() => source.StopIdleMeasuring());
    }

    private static GameDriver StartOverlay() =>
        GameDriver.ForScene(() => OverlaysLayout.AddFpsPanel(Canvas.CreateScreen("Screen")));

    private static GameDriver StartStatistics() => new(new GameSetup { Scene = BuildStatistics, AllowsErrors = true });

    private static void BuildStatistics() =>
        new SceneObject("Statistics") { Tag = FpsDataSourceBehaviour.Tag }.Add(
            new FpsDataSourceBehaviour
            {
                FrameRange = 10,
                ThresholdFpsValue = 30,
                LowestFpsCountValue = 2,
                FrameCountDelayValueOnResume = 3,
            });

    /// <summary>
    /// Plays the stretches in order. The last rate stays set afterwards and also applies to later
    /// waiting.
    /// </summary>
    private static void Run(GameDriver game, params (int Fps, int Frames)[] stretches)
    {
        foreach (var (fps, frames) in stretches)
        {
            game.Runtime.RealFrameSeconds = 1f / fps;
            game.WaitFrames(frames);
        }
    }

    /// <summary>One frame of 1/60 s, after which the unfilled slot counts as 0.</summary>
    private sealed class ShownReadings : FPSView
    {
        public List<string> Shown { get; } = [];

        public float UnscaledDeltaTime() => 1f / 60;

        public void Deactivate() { }

        public void DisplayHighestFPSLabel(string fps, Color color) => Shown.Add($"highest {fps}");

        public void DisplayAverageFPSLabel(string fps, Color color) => Shown.Add($"average {fps}");

        public void DisplayLowestFPSLabel(string fps, Color color) => Shown.Add($"lowest {fps}");
    }
}
