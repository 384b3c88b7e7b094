/*
 * Gives each trigger a text equal to its constant's own name, so renaming a constant also changes
 * the string that animators are asked for. DailyBonusMonthLayout hands the calendar's show and
 * hide triggers to the window, and DailyBonusMonthViewImpl later sets the same two.
 */
namespace Fendral.Game.Rewards.Calendar;

/// <summary>The triggers of the calendar's animators.</summary>
public static class DailyBonusMonthConstants
{
    public const string DailyBonusShowTrigger = nameof(DailyBonusShowTrigger);
    public const string DailyBonusHideTrigger = nameof(DailyBonusHideTrigger);
    public const string AppearanceDayTrigger = nameof(AppearanceDayTrigger);
    public const string CompletedDayTrigger = nameof(CompletedDayTrigger);
    public const string DailyRewardShowTrigger = nameof(DailyRewardShowTrigger);
    public const string DailyRewardHideTrigger = nameof(DailyRewardHideTrigger);
    public const string EnableClaimButtonTrigger = nameof(EnableClaimButtonTrigger);
    public const string ShowChestObject = nameof(ShowChestObject);
    public const string CloseChestObject = nameof(CloseChestObject);
}
