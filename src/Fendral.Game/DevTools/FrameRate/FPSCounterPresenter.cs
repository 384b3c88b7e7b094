namespace Fendral.Game.DevTools.FrameRate;

/// <summary>Sums up the frame rates of the last few frames, and hides the overlay after a few taps.</summary>
public interface FPSCounterPresenter
{
    void Update();

    void OnClick();
}

/// <summary>Allocates nothing per frame: the buffer is made once and the texts come from a fixed table.</summary>
public sealed class FPSCounterPresenterImpl : FPSCounterPresenter
{
    public const int MinFPS = 0;
    public const int MaxFPS = 99;

    /// <summary>Forgives the rounding of a float, so that a frame of 1/60 s reads as 60 and not 59.</summary>
    private const float Tolerance = 0.001f;

    private static readonly string[] StringsFrom00To99 =
        [.. Enumerable.Range(MinFPS, MaxFPS + 1).Select(fps => $"{fps:00}")];

    private readonly FPSView _fpsView;
    private readonly int _frameRange;
    private readonly int _deactivationClickAmount;
    private readonly FPSColor[] _fpsColors;
    private readonly int[] _fpsBuffer;
    private int _fpsBufferIndex;
    private int _timesClicked;

    /// <param name="fpsColors">By falling minimum, down to one that every frame rate reaches.</param>
    public FPSCounterPresenterImpl(FPSView fpsView, int frameRange, int deactivationClickAmount, FPSColor[] fpsColors)
    {
        ArgumentNullException.ThrowIfNull(fpsView);
        ArgumentNullException.ThrowIfNull(fpsColors);
        if (frameRange is < MinFPS or > MaxFPS)
        {
            throw new ArgumentOutOfRangeException(nameof(frameRange), "Frame range must be from 0 to 99");
        }

        (_fpsView, _frameRange, _deactivationClickAmount, _fpsColors) =
            (fpsView, frameRange, deactivationClickAmount, fpsColors);
        _fpsBuffer = new int[frameRange];
    }

    public int HighestFPS { get; private set; }

    public int AverageFPS { get; private set; }

    public int LowestFPS { get; private set; }

    public void Update()
    {
        // A range of 0 keeps no frames, and every reading stays at 0.
        if (_frameRange > 0)
        {
            _fpsBuffer[_fpsBufferIndex] = (int)(1 / _fpsView.UnscaledDeltaTime() + Tolerance);
            _fpsBufferIndex = (_fpsBufferIndex + 1) % _frameRange;
            CalculateStatistics();
        }

        Display();
    }

    public void OnClick()
    {
        if (++_timesClicked == _deactivationClickAmount)
        {
            _fpsView.Deactivate();
        }
    }

    private void CalculateStatistics()
    {
        var (sum, highest, lowest) = (0, MinFPS, int.MaxValue);
        foreach (var fps in _fpsBuffer)
        {
            (sum, highest, lowest) = (sum + fps, Math.Max(highest, fps), Math.Min(lowest, fps));
        }

        (HighestFPS, AverageFPS, LowestFPS) = (highest, (int)(sum / (float)_frameRange), lowest);
    }

    private void Display()
    {
        Color? highestColor = null, averageColor = null, lowestColor = null;
        foreach (var (color, minimum) in _fpsColors)
        {
            highestColor ??= HighestFPS >= minimum ? color : null;
            averageColor ??= AverageFPS >= minimum ? color : null;
            lowestColor ??= LowestFPS >= minimum ? color : null;
            if (highestColor is not null && averageColor is not null && lowestColor is not null)
            {
                break;
            }
        }

        _fpsView.DisplayHighestFPSLabel(Text(HighestFPS), Chosen(highestColor, "highest"));
        _fpsView.DisplayAverageFPSLabel(Text(AverageFPS), Chosen(averageColor, "average"));
        _fpsView.DisplayLowestFPSLabel(Text(LowestFPS), Chosen(lowestColor, "lowest"));
    }

    private static string Text(int fps) => StringsFrom00To99[Math.Clamp(fps, MinFPS, MaxFPS)];

    private static Color Chosen(Color? color, string reading) =>
        color ?? throw new InvalidOperationException($"Incorrect {reading} FPS color state");
}
