namespace Fendral.Game.Rewards.Calendar;

/// <summary>The calendar's stored counters.</summary>
public interface DailyBonusMonthProperties
{
    /// <summary>The day of the year on which the calendar was first asked for, if it has been.</summary>
    int? FirstLaunchDay { get; set; }

    /// <summary>The days claimed in this cycle, which is also the index of the current one.</summary>
    int CompletedDaysCount { get; set; }

    int LastDayOfYear { get; set; }
}

public sealed class DailyBonusMonthPropertiesImpl(int daysCount) : DailyBonusMonthProperties
{
    private const string FirstLaunchDayKey = "DailyBonusMonthFirstLaunchDay";
    private const string CompletedDaysCountKey = "DailyBonusMonthCompletedDaysCount";
    private const string LastDayOfYearKey = "DailyBonusMonthLastDayOfYear";
    private const int Never = -1;

    public int? FirstLaunchDay
    {
        get => Preferences.GetInt(FirstLaunchDayKey, Never) is not Never and var day ? day : null;
        set => Preferences.SetInt(FirstLaunchDayKey, value ?? Never);
    }

    public int CompletedDaysCount
    {
        get => Preferences.GetInt(CompletedDaysCountKey) is >= 0 and var count && count < daysCount ? count : 0;
        set => Stored.Save(CompletedDaysCountKey, value);
    }

    public int LastDayOfYear
    {
        get => Preferences.GetInt(LastDayOfYearKey);
        set => Preferences.SetInt(LastDayOfYearKey, value);
    }
}
