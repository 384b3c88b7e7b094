namespace Fendral.Game.Rewards.Missions;

/// <summary>Says when the missions' window opens unasked: once for a new day, and while a prize waits.</summary>
public interface MissionScreenDisplay
{
    bool IsShowScreen();
}

public sealed class MissionScreenDisplayImpl(
    ScreenProperties properties, MissionsForDayContainer container, DailyMissionsSettings settings) : MissionScreenDisplay
{
    public bool IsShowScreen()
    {
        if (properties.Level < settings.LevelShow)
        {
            return false;
        }

        var day = container.CurrentMissionsForDay;
        var isNew = !day.ShownToday;
        day.ShownToday = true;
        return isNew || day.MissionsList.Any(goal => goal.IsComplete && !goal.IsTaken);
    }
}
