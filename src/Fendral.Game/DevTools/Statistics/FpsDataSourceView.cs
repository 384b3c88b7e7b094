namespace Fendral.Game.DevTools.Statistics;

/// <summary>The settings and the clock of the frame statistics, on the component that carries them.</summary>
public interface FpsDataSourceView
{
    int LowestFpsCount { get; }

    int ThresholdFpsValue { get; }

    int FrameCountDelayValueOnResume { get; }

    int FrameRange { get; }

    bool BadFramesRecordingEnabled { get; }

    /// <summary>The real time of the last frame, in seconds.</summary>
    float UnscaledDeltaTime { get; }

    /// <summary>Waits one frame, then tells the presenter.</summary>
    IEnumerable<Wait> WaitForFrameRoutine();

    Routine SendRoutine(IEnumerable<Wait> routine);

    void ChangeBadFpsRecordingState(bool recordingEnabled);

    void ChangeLowestFpsCountValue(int value);
}
