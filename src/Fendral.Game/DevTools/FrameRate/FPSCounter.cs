namespace Fendral.Game.DevTools.FrameRate;

/// <summary>Sums up the frame rates of the last few frames. Those not yet measured count as 0.</summary>
public sealed class FPSCounter(int frameRange)
{
    public const int MinFPS = 0;
    public const int MaxFPS = 99;

    private readonly int[] _fpsBuffer = frameRange is >= MinFPS and <= MaxFPS
        ? new int[Math.Max(frameRange, 1)]
        : throw new ArgumentException("Frame range must be from 0 to 99");

    private int _fpsBufferIndex;

    public int HighestFPS => _fpsBuffer.Max();

    public int AverageFPS => (int)_fpsBuffer.Average();

    public int LowestFPS => _fpsBuffer.Min();

    public void Add(int fps)
    {
        _fpsBuffer[_fpsBufferIndex] = fps;
        _fpsBufferIndex = (_fpsBufferIndex + 1) % _fpsBuffer.Length;
    }
}
