namespace Fendral.Game.Rewards.Calendar;

/// <summary>Lets the calendar open once for each day of the year.</summary>
public interface DailyBonusTimeRegister
{
    /// <summary>Whether today is still to be had. After a yes it no longer is.</summary>
    bool RegisterNewDay();
}

public sealed class DailyBonusTimeRegisterImpl(
    DailyBonusMonthConfiguration configuration, DailyBonusMonthProperties properties) : DailyBonusTimeRegister
{
    public bool RegisterNewDay()
    {
        var today = Time.Now.DayOfYear;
        properties.FirstLaunchDay ??= today;
        var isSkipped = configuration.SkipShowForFirstDay && today == properties.FirstLaunchDay;
        if (isSkipped || today == properties.LastDayOfYear)
        {
            return false;
        }

        properties.LastDayOfYear = today;
        return true;
    }
}
