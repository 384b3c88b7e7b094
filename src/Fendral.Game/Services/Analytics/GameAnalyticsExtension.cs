using Fendral.Engine.Ports.Services;

namespace Fendral.Game.Services.Analytics;

/// <summary>Where the player stands in a level.</summary>
public enum ProgressionStatus
{
    Undefined,
    Start,
    Complete,
    Fail,
}

/// <summary>Speaks the game-analytics service's word for a status, which has the same number.</summary>
public static class ProgressionStatusExtensions
{
    public static GaProgressionStatus ToGaProgressionStatus(this ProgressionStatus progressionStatus) =>
        Enum.IsDefined(progressionStatus)
            ? (GaProgressionStatus)progressionStatus
            : throw new ArgumentOutOfRangeException(nameof(progressionStatus), progressionStatus, null);
}

/// <summary>Level progression, which goes straight to the game-analytics service and not through the hub.</summary>
public interface GameAnalyticsExtension
{
    void LogProgressionEvent(ProgressionStatus progressionStatus, int level);
}
