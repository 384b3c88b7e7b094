namespace Fendral.Game.DevTools.Statistics;

/// <summary>
/// Feeds the frame statistics, and keeps the stutter of starting and resuming out of their bad frames.
/// </summary>
public sealed class FpsDataSourceBehaviour(int frameRange, int thresholdFpsValue, int lowestFpsCountValue) : Component
{
    /// <summary>The tag by which the factories find its object.</summary>
    public const string Tag = "FPSPanel";

    private Routine? _settling;

    public required int FrameCountDelayValueOnResume { get; init; }

    public FpsDataSourceImpl Source { get; } =
        new(frameRange, thresholdFpsValue) { LowestFpsCountValue = lowestFpsCountValue };

    protected override void Start() => RecordSoon();

    protected override void Update() => Source.Add(RealFrame.Fps);

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (hasFocus)
        {
            RecordSoon();
        }
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        if (isPaused)
        {
            Source.BadFramesRecordingEnabled = false;
        }
    }

    private void RecordSoon()
    {
        if (_settling is not { IsRunning: true })
        {
            _settling = StartRoutine(Settle());
        }
    }

    private IEnumerable<Wait> Settle()
    {
        for (var frame = 0; frame < FrameCountDelayValueOnResume; frame++)
        {
            yield return Wait.NextFrame;
        }

        Source.BadFramesRecordingEnabled = true;
    }
}
