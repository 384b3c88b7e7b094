using Fendral.Engine;

namespace Fendral.Desktop.Windowing;

/// <summary>Turns real time into 60 game frames a second, whatever the rate of the display.</summary>
public sealed class FramePacer
{
    /// <summary>Time beyond this many frames is dropped: after a stall the game resumes instead of racing.</summary>
    private const int MostFramesAtOnce = 5;

    /// <summary>A frame may start this share early, or a 60 Hz display's jitter would skip and double frames.</summary>
    private const double Leeway = 0.1;

    private double _framesOwed;

    public TimeSpan UntilNextFrame => TimeSpan.FromSeconds((1 - _framesOwed) / Runtime.FramesPerSecond);

    /// <summary>The number of game frames to run now that this much more time has passed.</summary>
    public int TakeFrames(TimeSpan elapsed)
    {
        _framesOwed = Math.Min(_framesOwed + elapsed.TotalSeconds * Runtime.FramesPerSecond, MostFramesAtOnce + Leeway);
        var frames = (int)(_framesOwed + Leeway);
        _framesOwed -= frames;
        return frames;
    }
}
