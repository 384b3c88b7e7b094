namespace Fendral.Game.Services.Analytics;

/// <summary>The one sink for every analytics event and user property.</summary>
public interface PackageAnalytics
    : AdsAnalytics, CustomEvents, LevelEvents, OtherEvents, ScreenEvents, UserPropertiesEvents;

/// <summary>What the player did with ads.</summary>
public interface AdsAnalytics
{
    void RewardedLevelSkipClicked(int level);
    void RewardedLevelSkipped(int level);
    void InterstitialShown();
    void RewardedShown();
    void BannerClicked();
    void InterstitialClicked();
    void RewardedClicked();
}

/// <summary>Events outside the catalogue.</summary>
public interface CustomEvents
{
    /// <param name="parameters">Shared by every service, so it must not change afterwards.</param>
    void LogEvent(string eventName, IReadOnlyDictionary<string, object?>? parameters);
}

/// <summary>How levels went.</summary>
public interface LevelEvents
{
    void LevelFinished(int level, int resultStars, string result, int ratingPosition);
    void LevelStarted(int level);
    void LevelFailed(int level, int score);
    void LevelRestarted(int level);
}

/// <summary>The first launch, the settings and the consent.</summary>
public interface OtherEvents
{
    void FirstLaunch();
    void SoundChanged(string value);
    void VibrationChanged(string value);
    void SettingsClicked();
    void ConsentWindowShown();
    void ConsentReceived();
    void ConsentMoreInformation();
}

/// <summary>What the player did in the shop and on the reward screens.</summary>
public interface ScreenEvents
{
    void ShopClicked();
    void ShopOpened(int level, int score);
    void ShopClosed(int score);
    void UnlockRandomClicked();
    void GetMoreCrystalsClicked();
    void MoreCrystalsReceived(int amount);
    void ChestRoomShown(int level);
    void GetMoreKeysClicked();
    void SingleRewardedChestClicked();
    void GetMoreKeysReceived();
    void NewItemApplied(int level, string item);
    void ChestBoxShown(int level);
    void ChestBoxOpened(int level, string item);
    void DailyBonusMonthShown(int day);
    void DailyBonusMonthRewardReceived(int amount, string item);
    void DailyBonusMonthNextDayRewardClicked();
    void DailyMissionsClaimClicked(string mission);
    void DailyMissionsSkipClicked(string mission);
}

/// <summary>Facts about the player, by which the services group their reports.</summary>
public interface UserPropertiesEvents
{
    void SetUserProperty(string key, string value);
}
