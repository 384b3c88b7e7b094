namespace Fendral.Game.DevTools.Statistics;

/// <summary>Carries the frame statistics and passes them the frames, the start, the focus and the pauses.</summary>
public sealed class FpsDataSourceBehaviour : Component, FpsDataSourceView
{
    /// <summary>The tag by which the factories find its object.</summary>
    public const string Tag = "FPSPanel";

    private FpsDataSourcePresenter? _presenter;

    public required int LowestFpsCountValue { get; set; }

    public required int FrameCountDelayValueOnResume { get; init; }

    /// <summary>A slower frame counts as dropped.</summary>
    public required int ThresholdFpsValue { get; init; }

    public required int FrameRange { get; init; }

    public bool BadFramesRecordingEnabled { get; private set; }

    public int LowestFpsCount => LowestFpsCountValue;

    public float UnscaledDeltaTime => Runtime.Current.RealFrameSeconds;

    /// <summary>Made on first use, so that whoever asks for it need not wait for this component to wake.</summary>
    public FpsDataSourcePresenter Presenter => _presenter ??= new FpsDataSourceImpl(this);

    public IEnumerable<Wait> WaitForFrameRoutine()
    {
        yield return Wait.NextFrame;
        Presenter.OnWaitRoutineEnded();
    }

    public Routine SendRoutine(IEnumerable<Wait> routine) => StartRoutine(routine);

    public void ChangeBadFpsRecordingState(bool recordingEnabled) => BadFramesRecordingEnabled = recordingEnabled;

    public void ChangeLowestFpsCountValue(int value) => LowestFpsCountValue = value;

    protected override void Start() => Presenter.OnStart();

    protected override void Update() => Presenter.Update();

    protected override void OnApplicationFocus(bool hasFocus) => Presenter.OnApplicationFocus(hasFocus);

    protected override void OnApplicationPause(bool isPaused) => Presenter.OnApplicationPause(isPaused);
}
