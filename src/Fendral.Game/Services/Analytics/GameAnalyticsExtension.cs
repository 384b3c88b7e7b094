namespace Fendral.Game.Services.Analytics;

/// <summary>Where the player stands in a level.</summary>
public enum ProgressionStatus
{
    Undefined,
    Start,
    Complete,
    Fail,
}

/// <summary>Level progression, which goes straight to the game-analytics service and not through the hub.</summary>
public interface GameAnalyticsExtension
{
    void LogProgressionEvent(ProgressionStatus progressionStatus, int level);
}
