namespace Fendral.Game.DevTools;

/// <summary>The frame that the host last drew, timed by the real clock rather than the game's.</summary>
public static class RealFrame
{
    /// <summary>Forgives the rounding of a float, so that 1/60 s reads as 60 and not 59.</summary>
    private const float Tolerance = 0.001f;

    public static int Fps => (int)(1 / Runtime.Current.RealFrameSeconds + Tolerance);
}
