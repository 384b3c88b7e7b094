/*
 * Turns frame times into whole FPS values, one per Update, and folds them into running totals
 * whenever view.FrameRange of them have been gathered. The averages take in every full window,
 * while FramesDropCount and LowestFps change only while the view has recording switched on. A
 * pause switches recording off; a run of one-frame waits, set going by OnStart or
 * OnApplicationFocus and counted in OnWaitRoutineEnded, switches it on again. Idle measuring is a
 * separate pair of calls, start then stop, whose flag and average are guarded by _lock.
 */
namespace Fendral.Game.DevTools.Statistics;

/// <summary>Gathers frames into windows that do not overlap, and evaluates each when it is full.</summary>
public sealed class FpsDataSourceImpl(FpsDataSourceView view) : FpsDataSourcePresenter
{
    private const int Undefined = -1;

    /// <summary>Forgives the rounding of a float, so that a frame of 1/60 s reads as 60 and not 59.</summary>
    private const float Tolerance = 0.001f;

    // Held on to, because other threads have no runtime of their own to stop.
    private readonly Runtime _runtime = Runtime.Current;
    private readonly Lock _lock = new();
    private readonly int[] _fpsBuffer = new int[view.FrameRange];
    private volatile bool _isMeasuring;
    private int _fpsBufferIndex;
    private Routine? _waitRoutine;
    private long _averageFpsSum;
    private long _averageLowestFpsSum;
    private int _frameAverageCount;
    private int _frameLowestCount;
    private int _frameCounter;

    public int FramesDropCount { get; private set; }

    public int AverageFps => _frameAverageCount == 0 ? 0 : (int)(_averageFpsSum / _frameAverageCount);

    public int LowestFps { get; private set; } = Undefined;

    public int LowestAverageFps => _frameLowestCount == 0 ? 0 : (int)(_averageLowestFpsSum / _frameLowestCount);

    public int LowestFpsCountValue
    {
        get => view.LowestFpsCount;
        set => view.ChangeLowestFpsCountValue(value);
    }

    private int AverageIdleFps { get; set; } = Undefined;

    public void StartIdleMeasuring()
    {
        lock (_lock)
        {
            if (_isMeasuring)
            {
                throw _runtime.Halt("FPS are already being measured, please check your code for executing "
                    + "StartIdleMeasuring() prior to StopIdleMeasuring().");
            }

            _isMeasuring = true;
        }
    }

    public int StopIdleMeasuring()
    {
        lock (_lock)
        {
            if (!_isMeasuring)
            {
                throw _runtime.Halt("Nothing was being measured, please check your code for executing "
                    + "StartIdleMeasuring() prior to StopIdleMeasuring()");
            }

            // Still -1 when no window filled up between the two calls. The reset lets the next
            // measuring start afresh.
            var average = AverageIdleFps;
            (AverageIdleFps, _isMeasuring) = (Undefined, false);
            return average;
        }
    }

    public void Update()
    {
        if (_fpsBufferIndex >= _fpsBuffer.Length)
        {
            _fpsBufferIndex = 0;
        }

        _fpsBuffer[_fpsBufferIndex++] = (int)(1 / view.UnscaledDeltaTime + Tolerance);
        if (_fpsBufferIndex == _fpsBuffer.Length)
        {
            EvaluateWindow();
        }
    }

    public void OnStart() => StartWaiting();

    public void OnApplicationPause(bool pauseStatus)
    {
        if (pauseStatus)
        {
            view.ChangeBadFpsRecordingState(false);
        }
    }

    public void OnApplicationFocus(bool hasFocus)
    {
        if (hasFocus)
        {
            StartWaiting();
        }
    }

    /// <summary>The first frames after a start or a resume stutter, and are not held against the game.</summary>
    public void OnWaitRoutineEnded()
    {
        // Cleared first, or the ??= in StartWaiting would see the old routine and start no other.
        _waitRoutine = null;
        // With a delay of 3, the first two waits each start another, and the third switches
        // recording on and zeroes the counter for the next resume.
        if (++_frameCounter >= view.FrameCountDelayValueOnResume)
        {
            _frameCounter = 0;
            view.ChangeBadFpsRecordingState(true);
        }
        else
        {
            StartWaiting();
        }
    }

    /// <summary>
    /// At most one wait is pending at a time, so a start and a focus together do not count the same
    /// frame twice.
    /// </summary>
    private void StartWaiting() => _waitRoutine ??= view.SendRoutine(view.WaitForFrameRoutine());

    private void EvaluateWindow()
    {
        // Ascending order puts the window's lowest values first, which the LowestFpsCount test and
        // the reading of _fpsBuffer[0] rely on.
        Array.Sort(_fpsBuffer);
        var isRecording = view.BadFramesRecordingEnabled;
        var sum = 0L;
        for (var i = 0; i < _fpsBuffer.Length; i++)
        {
            var fps = _fpsBuffer[i];
            (sum, _averageFpsSum, _frameAverageCount) = (sum + fps, _averageFpsSum + fps, _frameAverageCount + 1);
            if (i < view.LowestFpsCount)
            {
                (_averageLowestFpsSum, _frameLowestCount) = (_averageLowestFpsSum + fps, _frameLowestCount + 1);
            }

            if (fps < view.ThresholdFpsValue && isRecording)
            {
                FramesDropCount++;
            }
        }

        if (isRecording && (LowestFps == Undefined || _fpsBuffer[0] < LowestFps))
        {
            LowestFps = _fpsBuffer[0];
        }

        // The flag is volatile, so windows outside a measuring skip the lock. RecordIdleWindow
        // checks again under it, as a stop may have come in between.
        if (_isMeasuring)
        {
            RecordIdleWindow((int)(sum / _fpsBuffer.Length));
        }
    }

    private void RecordIdleWindow(int windowAverage)
    {
        lock (_lock)
        {
            if (_isMeasuring)
            {
                // Halving gives later windows more weight: windows of 60, 40 and 30 give 60, 50
                // and then 40, where a plain mean would be 43.
                AverageIdleFps = AverageIdleFps == Undefined ? windowAverage : (AverageIdleFps + windowAverage) / 2;
            }
        }
    }
}
