namespace Fendral.Game.DevTools.FrameRate;

/// <summary>The colour of frame rates from a minimum upwards.</summary>
public readonly record struct FPSColor(Color Color, int MinimumFPS);

/// <summary>The frame-rate overlay as its presenter sees it.</summary>
public interface FPSView
{
    /// <summary>The real time of the last frame, in seconds, whatever the game's own clock does.</summary>
    float UnscaledDeltaTime();

    void Deactivate();

    void DisplayHighestFPSLabel(string fps, Color color);

    void DisplayAverageFPSLabel(string fps, Color color);

    void DisplayLowestFPSLabel(string fps, Color color);
}
