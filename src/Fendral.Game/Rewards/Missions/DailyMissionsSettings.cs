namespace Fendral.Game.Rewards.Missions;

/// <summary>When the missions begin.</summary>
public interface DailyMissionsSettings
{
    /// <summary>The level from which the window opens by itself and the start screen shows its button.</summary>
    int LevelShow { get; }
}

public sealed class DailyMissionsSettingsMono : Component, DailyMissionsSettings
{
    /// <summary>Late enough to leave the first visit to the map to its tutorial.</summary>
    public int LevelShow { get; init; } = 8;
}
