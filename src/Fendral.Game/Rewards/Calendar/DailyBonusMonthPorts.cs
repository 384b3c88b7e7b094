/*
 * Puts narrow interfaces between the calendar and the rest of the game, and bundles them in one
 * record that is passed to the view, the view model and the screen. The analytics, localization
 * and routine adapters only forward their calls, so the calendar's classes depend on these
 * interfaces and not on the services behind them.
 */
using Fendral.Game.Localization;
using Fendral.Game.Services.Ads;
using Fendral.Game.Services.Analytics;

namespace Fendral.Game.Rewards.Calendar;

/// <summary>All that the calendar needs of the game.</summary>
public sealed record DailyBonusMonthPorts(
    DailyBonusMonthEvents Events,
    DailyBonusMonthAds Ads,
    DailyBonusMonthAnalytics Analytics,
    DailyBonusMonthLocalization Localization,
    DailyBonusMonthRoutine Routine,
    AudioPlayer AudioPlayer);

/// <summary>The rewarded ad that buys a further day.</summary>
public interface DailyBonusMonthAds
{
    void OnRewardedClicked(Action action);

    /// <summary>
    /// DailyBonusMonthAdsAvailabilityImpl hands this to its poll, which runs while the calendar is
    /// open.
    /// </summary>
    bool IsRewardedReady();
}

/// <summary>
/// Needs no body, since the public members inherited from RewardedAd fulfil the interface.
/// </summary>
public sealed class DailyBonusMonthAdsImpl(FendralAdsManager ads) : RewardedAd(ads), DailyBonusMonthAds;

/// <summary>What the calendar reports.</summary>
public interface DailyBonusMonthAnalytics
{
    void OnDailyBonusMonthShown(int day);

    void OnDailyBonusMonthRewardReceived(int amount, string item);

    void OnNextDayDailyMonthRewardedClicked();
}

public sealed class DailyBonusMonthAnalyticsImpl(ScreenEvents events) : DailyBonusMonthAnalytics
{
    public void OnDailyBonusMonthShown(int day) => events.DailyBonusMonthShown(day);

    public void OnDailyBonusMonthRewardReceived(int amount, string item) =>
        events.DailyBonusMonthRewardReceived(amount, item);

    public void OnNextDayDailyMonthRewardedClicked() => events.DailyBonusMonthNextDayRewardClicked();
}

/// <summary>The calendar's word for a day.</summary>
public interface DailyBonusMonthLocalization
{
    string Day { get; }
}

public sealed class DailyBonusMonthLocalizationImpl(ILocalizedUI texts) : DailyBonusMonthLocalization
{
    /// <summary>
    /// Read afresh at each use; the view puts the day's number after it.
    /// </summary>
    public string Day => texts.Day;
}

/// <summary>Runs the calendar's routines, whether or not the calendar is shown.</summary>
public interface DailyBonusMonthRoutine
{
    Routine SendRoutine(IEnumerable<Wait> steps);
}

public sealed class DailyBonusMonthBehaviour : Component, DailyBonusMonthRoutine
{
    /// <summary>
    /// The routine belongs to this component, which sits on the calendar's root and not on the
    /// window that is hidden. The returned handle lets a caller stop it early.
    /// </summary>
    public Routine SendRoutine(IEnumerable<Wait> steps) => StartRoutine(steps);
}
