namespace Fendral.Game.Rewards.Missions;

/// <summary>The day's missions and their window.</summary>
public interface DailyMissions
{
    MissionScreenDisplay MissionScreenDisplay { get; }

    void Show();
}

/// <summary>Says when the missions' window opens unasked.</summary>
public interface MissionScreenDisplay
{
    bool IsShowScreen();
}

/// <summary>Missions that never open.</summary>
public sealed class InertDailyMissions : DailyMissions, MissionScreenDisplay, DailyMissionsButton
{
    public MissionScreenDisplay MissionScreenDisplay => this;

    public bool IsShowScreen() => false;

    public void Show() { }

    public void TryShowButton() { }
}
