/*
 * Implements the catalogue by handing each call, with its arguments untouched, to the inner
 * object, which does the naming, counting and sending. A subclass such as
 * FendralScreenAnalyticsImpl inherits these methods and sends its additional events through
 * LogEvent. The class keeps no state beyond the inner reference, and a new catalogue member needs
 * a forwarding method here before the class compiles.
 */
namespace Fendral.Game.Services.Analytics;

/// <summary>Passes the whole catalogue on unchanged, so that a subclass only has to add its own events.</summary>
public abstract class PackageAnalyticsWrapper(PackageAnalytics inner) : PackageAnalytics
{
    /// <summary>
    /// A null map is passed on as null; PackageAnalyticsImpl accepts that and treats it as an event
    /// without parameters.
    /// </summary>
    public void LogEvent(string eventName, IReadOnlyDictionary<string, object?>? parameters) =>
        inner.LogEvent(eventName, parameters);

    public void SetUserProperty(string key, string value) => inner.SetUserProperty(key, value);

    public void RewardedLevelSkipClicked(int level) => inner.RewardedLevelSkipClicked(level);

    public void RewardedLevelSkipped(int level) => inner.RewardedLevelSkipped(level);

    /// <summary>
    /// Forward this exactly once: PackageAnalyticsImpl raises a lasting total on each call, so a
    /// repeat would count one ad twice. The same holds for RewardedShown.
    /// </summary>
    public void InterstitialShown() => inner.InterstitialShown();

    public void RewardedShown() => inner.RewardedShown();

    public void BannerClicked() => inner.BannerClicked();

    public void InterstitialClicked() => inner.InterstitialClicked();

    public void RewardedClicked() => inner.RewardedClicked();

    /// <summary>
    /// The first two arguments and the last are plain integers, so the compiler would not notice if
    /// they were swapped.
    /// </summary>
    public void LevelFinished(int level, int resultStars, string result, int ratingPosition) =>
        inner.LevelFinished(level, resultStars, result, ratingPosition);

    public void LevelStarted(int level) => inner.LevelStarted(level);

    public void LevelFailed(int level, int score) => inner.LevelFailed(level, score);

    public void LevelRestarted(int level) => inner.LevelRestarted(level);

    public void FirstLaunch() => inner.FirstLaunch();

    public void SoundChanged(string value) => inner.SoundChanged(value);

    public void VibrationChanged(string value) => inner.VibrationChanged(value);

    public void SettingsClicked() => inner.SettingsClicked();

    public void ConsentWindowShown() => inner.ConsentWindowShown();

    public void ConsentReceived() => inner.ConsentReceived();

    public void ConsentMoreInformation() => inner.ConsentMoreInformation();

    public void ShopClicked() => inner.ShopClicked();

    public void ShopOpened(int level, int score) => inner.ShopOpened(level, score);

    public void ShopClosed(int score) => inner.ShopClosed(score);

    public void UnlockRandomClicked() => inner.UnlockRandomClicked();

    /// <summary>
    /// In FendralScreenAnalyticsImpl this one public method also fulfils the matching declarations
    /// of ScreenAnalytics and FendralAnalytics, because the signatures agree. Changing the
    /// signature here would break that subclass.
    /// </summary>
    public void GetMoreCrystalsClicked() => inner.GetMoreCrystalsClicked();

    public void MoreCrystalsReceived(int amount) => inner.MoreCrystalsReceived(amount);

    public void ChestRoomShown(int level) => inner.ChestRoomShown(level);

    public void GetMoreKeysClicked() => inner.GetMoreKeysClicked();

    public void SingleRewardedChestClicked() => inner.SingleRewardedChestClicked();

    public void GetMoreKeysReceived() => inner.GetMoreKeysReceived();

    /// <summary>
    /// FendralScreenAnalyticsImpl adds an overload that takes only the prize and calls this one
    /// with the current level; ChestBoxOpened is paired in the same way.
    /// </summary>
    public void NewItemApplied(int level, string item) => inner.NewItemApplied(level, item);

    public void ChestBoxShown(int level) => inner.ChestBoxShown(level);

    public void ChestBoxOpened(int level, string item) => inner.ChestBoxOpened(level, item);

    public void DailyBonusMonthShown(int day) => inner.DailyBonusMonthShown(day);

    public void DailyBonusMonthRewardReceived(int amount, string item) =>
        inner.DailyBonusMonthRewardReceived(amount, item);

    public void DailyBonusMonthNextDayRewardClicked() => inner.DailyBonusMonthNextDayRewardClicked();

    public void DailyMissionsClaimClicked(string mission) => inner.DailyMissionsClaimClicked(mission);

    public void DailyMissionsSkipClicked(string mission) => inner.DailyMissionsSkipClicked(mission);
}
