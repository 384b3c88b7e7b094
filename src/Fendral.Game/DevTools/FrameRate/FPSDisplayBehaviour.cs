namespace Fendral.Game.DevTools.FrameRate;

/// <summary>The colour of frame rates from a minimum upwards.</summary>
public readonly record struct FPSColor(Color Color, int MinimumFPS);

/// <summary>Shows the highest, average and lowest recent frame rate, without allocating. A few taps hide it.</summary>
public sealed class FPSDisplayBehaviour : Component
{
    private static readonly string[] StringsFrom00To99 =
        [.. Enumerable.Range(0, FPSCounter.MaxFPS + 1).Select(fps => $"{fps:00}")];

    private FPSCounter _counter = null!;
    private int _timesClicked;

    /// <summary>How many frames it looks back.</summary>
    public required int FrameRange { get; init; }

    public required int DeactivationClickAmount { get; init; }

    /// <summary>By falling minimum, down to one that every frame rate reaches.</summary>
    public required FPSColor[] FpsColors { get; init; }

    public required Label HighestFPSLabel { get; init; }

    public required Label AverageFPSLabel { get; init; }

    public required Label LowestFPSLabel { get; init; }

    public void OnClick()
    {
        if (++_timesClicked >= DeactivationClickAmount)
        {
            SceneObject.SetActive(false);
        }
    }

    protected override void Awake() => _counter = new FPSCounter(FrameRange);

    protected override void Update()
    {
        _counter.Add(RealFrame.Fps);
        Display(HighestFPSLabel, _counter.HighestFPS, "highest");
        Display(AverageFPSLabel, _counter.AverageFPS, "average");
        Display(LowestFPSLabel, _counter.LowestFPS, "lowest");
    }

    private void Display(Label label, int fps, string reading)
    {
        foreach (var (color, minimum) in FpsColors)
        {
            if (fps >= minimum)
            {
                label.Text = StringsFrom00To99[Math.Clamp(fps, FPSCounter.MinFPS, FPSCounter.MaxFPS)];
                label.Color = color;
                return;
            }
        }

        throw new InvalidOperationException($"Incorrect {reading} FPS color state");
    }
}
