/*
 * Turns each catalogue call into a named event and hands it to a single AnalyticsDistributor built
 * over the given plugins. The plain methods pair a fixed name with their arguments and go through
 * Send. Shown ads go through SendCounted, which also raises a stored total and sends a second
 * event at a milestone; LevelFinished does the like from the level number alone. LogEvent is the
 * way in for events outside the catalogue, such as those that a subclass of
 * PackageAnalyticsWrapper adds.
 */
using static Fendral.Game.Services.Analytics.PackageAnalyticsParameter;

namespace Fendral.Game.Services.Analytics;

/// <summary>The analytics hub: gives each event of the catalogue its name and parameters, and sends it off.</summary>
public sealed class PackageAnalyticsImpl(
    IReadOnlyList<PackageAnalyticsPlugin> plugins, PackageAnalyticsEventsDatabase database) : PackageAnalytics
{
    /// <summary>
    /// Totals must equal an entry, not merely pass it: the 7th interstitial adds "Interstitial
    /// Shown 7", the 8th adds nothing, and beyond 75 no further milestone is sent.
    /// </summary>
    private static readonly int[] InterstitialMilestones = [1, 5, 7, 10, 15, 20, 25, 30, 50, 75];
    private static readonly int[] RewardedMilestones = [1, 2, 3, 4, 5, 10, 15, 20, 25, 30];
    /// <summary>
    /// Compared with the level number that the caller passes, not with a count of finished levels.
    /// </summary>
    private static readonly int[] LevelMilestones = [5, 10, 20, 30, 40, 50, 75, 100, 150, 200, 300];

    private readonly AnalyticsDistributor _distributor = new(plugins);

    /// <summary>A caller's map is passed on as it is; without entries, each event gets a fresh empty one.</summary>
    public void LogEvent(string eventName, IReadOnlyDictionary<string, object?>? parameters)
    {
        // An empty map is treated like null, so the caller's own empty instance is not handed on
        // and may be filled later without harm to this event.
        if (parameters is null or { Count: 0 })
        {
            Send(eventName);
        }
        else
        {
            // No copy is made here, so the caller must leave the map alone from now on: a
            // PendingEvent can still hold it until its plugin is ready.
            _distributor.DistributeAnalytics(eventName, parameters);
        }
    }

    public void SetUserProperty(string key, string value) => _distributor.SetUserProperty(key, value);

    public void RewardedLevelSkipClicked(int level) => Send("Rewarded Level Skip Clicked", Of("level", level));

    public void RewardedLevelSkipped(int level) => Send("Rewarded Level Skipped", Of("level", level));

    /// <summary>
    /// The counting method is passed uncalled, so that SendCounted decides when it runs.
    /// </summary>
    public void InterstitialShown() =>
        SendCounted("Interstitial Shown", database.OnInterstitialShown, InterstitialMilestones);

    public void RewardedShown() => SendCounted("Rewarded Shown", database.OnRewardedShown, RewardedMilestones);

    public void BannerClicked() => Send("Banner Clicked");

    public void InterstitialClicked() => Send("Interstitial Clicked");

    public void RewardedClicked() => Send("Rewarded Clicked");

    public void LevelFinished(int level, int resultStars, string result, int ratingPosition)
    {
        PackageAnalyticsParameter[] parameters =
        [
            Of("level", level),
            Of("resultStars", resultStars),
            Of("result", result),
            Of("ratingPosition", ratingPosition),
        ];
        Send("Level Finished", parameters);
        // Level 10 sends "Level Finished" and then "Level Achieved 10" with the same four
        // parameters; level 11 sends only the first. Nothing remembers earlier sends, so finishing
        // level 10 again repeats both, whatever the result says.
        if (LevelMilestones.Contains(level))
        {
            Send($"Level Achieved {level}", parameters);
        }
    }

    public void LevelStarted(int level) => Send("Level Started", Of("level", level));

    public void LevelFailed(int level, int score) => Send("Level Failed", Of("level", level), Of("score", score));

    public void LevelRestarted(int level) => Send("Level Restarted", Of("level", level));

    public void FirstLaunch() => Send("First Launch");

    public void SoundChanged(string value) => Send("Sound Changed", Of("value", value));

    public void VibrationChanged(string value) => Send("Vibration Changed", Of("value", value));

    public void SettingsClicked() => Send("Settings Clicked");

    public void ConsentWindowShown() => Send("Consent Window Shown");

    public void ConsentReceived() => Send("Consent Received");

    public void ConsentMoreInformation() => Send("Consent More Information");

    public void ShopClicked() => Send("Shop Clicked");

    public void ShopOpened(int level, int score) => Send("Shop Opened", Of("level", level), Of("score", score));

    public void ShopClosed(int score) => Send("Shop Closed", Of("score", score));

    public void UnlockRandomClicked() => Send("Unlock Random Clicked");

    public void GetMoreCrystalsClicked() => Send("Get More Crystals Clicked");

    public void MoreCrystalsReceived(int amount) => Send("More Crystals Received", Of("amount", amount));

    public void ChestRoomShown(int level) => Send("Chest Room Shown", Of("level", level));

    public void GetMoreKeysClicked() => Send("Get More Keys Clicked");

    public void SingleRewardedChestClicked() => Send("Single Rewarded Chest Clicked");

    public void GetMoreKeysReceived() => Send("Get More Keys Received");

    public void NewItemApplied(int level, string item) =>
        Send("New Item Applied", Of("level", level), Of("item", item));

    public void ChestBoxShown(int level) => Send("Chest Box Shown", Of("level", level));

    public void ChestBoxOpened(int level, string item) =>
        Send("Chest Box Opened", Of("level", level), Of("item", item));

    public void DailyBonusMonthShown(int day) => Send("Daily Bonus Month Shown", Of("day", day));

    public void DailyBonusMonthRewardReceived(int amount, string item) =>
        Send("Daily Bonus Month Reward Received", Of("amount", amount), Of("item", item));

    public void DailyBonusMonthNextDayRewardClicked() => Send("DB Month Next Day Rewarded Clicked");

    public void DailyMissionsClaimClicked(string mission) =>
        Send("Daily Missions Claim Clicked", Of("mission", mission));

    public void DailyMissionsSkipClicked(string mission) => Send("Daily Missions Skip Clicked", Of("mission", mission));

    /// <summary>
    /// A call without parameters arrives with an empty array and not null, which is how LogEvent
    /// sends an event that has no entries.
    /// </summary>
    private void Send(string eventName, params PackageAnalyticsParameter[] parameters) =>
        _distributor.DistributeAnalytics(eventName, parameters);

    private void SendCounted(string eventName, Func<int> count, int[] milestones)
    {
        Send(eventName);
        // Counting changes the stored total, so it must run once for each ad shown. A second call
        // here would turn a total of 4 into 6 and miss the milestone at 5.
        var total = count();
        if (milestones.Contains(total))
        {
            // The total becomes part of the event name, so editing a milestone list changes which
            // event names the services receive.
            Send($"{eventName} {total}");
        }
    }
}
