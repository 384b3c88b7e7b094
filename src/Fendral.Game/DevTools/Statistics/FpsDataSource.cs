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

/// <summary>Gathers frames into windows that do not overlap, and evaluates each when it is full.</summary>
/// <param name="thresholdFpsValue">A slower frame counts as dropped.</param>
public sealed class FpsDataSourceImpl(int frameRange, int thresholdFpsValue) : FpsDataSource, FpsDataSourceInteractor
{
    private const int Undefined = -1;

    // Held on to, because other threads have no runtime of their own to stop.
    private readonly Runtime _runtime = Runtime.Current;
    private readonly Lock _idleLock = new();
    private readonly int[] _fpsBuffer = new int[frameRange];
    private int _fpsBufferIndex;
    private Mean _all;
    private Mean _worst;
    private bool _isMeasuring;
    private int _averageIdleFps = Undefined;

    public int LowestFpsCountValue { get; set; }

    /// <summary>Whether dropped frames and the lowest frame rate are noted.</summary>
    public bool BadFramesRecordingEnabled { get; set; }

    public int FramesDropCount { get; private set; }

    public int AverageFps => _all.Value;

    public int LowestFps { get; private set; } = Undefined;

    public int LowestAverageFps => _worst.Value;

    public void StartIdleMeasuring()
    {
        lock (_idleLock)
        {
            if (_isMeasuring)
            {
                throw _runtime.Halt("FPS are already being measured, please check your code for executing "
                    + "StartIdleMeasuring() prior to StopIdleMeasuring().");
            }

            (_isMeasuring, _averageIdleFps) = (true, Undefined);
        }
    }

    public int StopIdleMeasuring()
    {
        lock (_idleLock)
        {
            if (!_isMeasuring)
            {
                throw _runtime.Halt("Nothing was being measured, please check your code for executing "
                    + "StartIdleMeasuring() prior to StopIdleMeasuring()");
            }

            _isMeasuring = false;
            return _averageIdleFps;
        }
    }

    public void Add(int fps)
    {
        _fpsBuffer[_fpsBufferIndex++] = fps;
        if (_fpsBufferIndex == _fpsBuffer.Length)
        {
            _fpsBufferIndex = 0;
            EvaluateWindow();
        }
    }

    private void EvaluateWindow()
    {
        Array.Sort(_fpsBuffer);
        _all = _fpsBuffer.Aggregate(_all, Mean.Add);
        _worst = _fpsBuffer.Take(LowestFpsCountValue).Aggregate(_worst, Mean.Add);
        if (BadFramesRecordingEnabled)
        {
            FramesDropCount += _fpsBuffer.Count(fps => fps < thresholdFpsValue);
            LowestFps = LowestFps == Undefined ? _fpsBuffer[0] : Math.Min(LowestFps, _fpsBuffer[0]);
        }

        lock (_idleLock)
        {
            var average = (int)_fpsBuffer.Average();
            _averageIdleFps = _averageIdleFps == Undefined ? average : (_averageIdleFps + average) / 2;
        }
    }

    private readonly record struct Mean(long Sum, long Count)
    {
        public int Value => Count == 0 ? 0 : (int)(Sum / Count);

        public static Mean Add(Mean mean, int value) => new(mean.Sum + value, mean.Count + 1);
    }
}
