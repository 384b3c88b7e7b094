namespace Fendral.Game.DevTools.Statistics;

/// <summary>Frame statistics of the whole run.</summary>
public interface FpsDataSource
{
    int FramesDropCount { get; }

    int AverageFps { get; }

    /// <summary>-1 until something has been recorded.</summary>
    int LowestFps { get; }

    /// <summary>The average of each window's worst frames.</summary>
    int LowestAverageFps { get; }

    /// <summary>May be called from any thread.</summary>
    void StartIdleMeasuring();

    /// <summary>May be called from any thread.</summary>
    /// <returns>The average since the start, weighted to the latest windows; -1 if none has been completed.</returns>
    int StopIdleMeasuring();
}

/// <summary>Tunes the frame statistics while they run.</summary>
public interface FpsDataSourceInteractor
{
    /// <summary>How many frames of each window count as its worst.</summary>
    int LowestFpsCountValue { get; set; }
}

/// <summary>What the component that carries the statistics passes on to them.</summary>
public interface FpsDataSourcePresenter : FpsDataSource, FpsDataSourceInteractor
{
    void Update();

    void OnStart();

    void OnApplicationPause(bool pauseStatus);

    void OnApplicationFocus(bool hasFocus);

    void OnWaitRoutineEnded();
}
