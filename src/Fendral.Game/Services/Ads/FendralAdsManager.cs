/*
 * Stands between the game and the ad package and puts the remote switch in front of every request.
 * With ads on, calls and events pass through to and from PackageAds. With them off, banner and
 * interstitial calls do nothing, while a rewarded request pays out at once. Start subscribes to
 * the package's events and OnDestroy lets go of them.
 */
namespace Fendral.Game.Services.Ads;

/// <summary>The game's only way to an ad. While ads are switched off, rewards are free.</summary>
public interface FendralAdsManager : Startable, OnDestroyable
{
    event Action<bool>? OnRewardedAdAvailabilityChangedEvent;

    event Action<bool>? OnBannerAdLoadedEvent;

    void ShowBanner();

    void DisplayBanner();

    void HideBanner();

    void LoadInterstitial();

    void ShowInterstitial();

    /// <param name="callback">The reward. It is never called for an ad that failed or was closed early.</param>
    void ShowRewarded(Action callback);

    bool IsBannerAdShown();

    bool InterstitialIsLoaded();

    bool RewardedIsLoaded();
}

/// <summary>Asks the remote switch afresh at every call, so a fetched value takes effect at once.</summary>
public sealed class FendralAdsManagerImpl(PackageAds packageAds, ScreenProperties properties, RemoteConfig remoteConfig)
    : FendralAdsManager
{
    private const string NoPlacement = "";

    public event Action<bool>? OnRewardedAdAvailabilityChangedEvent;

    public event Action<bool>? OnBannerAdLoadedEvent;

    private bool AdsEnabled => !remoteConfig.AdsDisabled;

    public void Start()
    {
        if (AdsEnabled)
        {
            packageAds.LoadInterstitialAd();
            packageAds.OnRewardedAdAvailabilityChangedEvent += RewardAvailableChanged;
            packageAds.OnBannerAdLoadedEvent += BannerAdLoaded;
        }
    }

    public void OnDestroy()
    {
        // Removing a handler that was never added does nothing, so this also works when Start ran
        // with ads off and subscribed to nothing.
        packageAds.OnRewardedAdAvailabilityChangedEvent -= RewardAvailableChanged;
        packageAds.OnBannerAdLoadedEvent -= BannerAdLoaded;
    }

    /// <summary>
    /// The names shift here: ShowBanner asks the package to create the banner, while DisplayBanner
    /// asks it to show one.
    /// </summary>
    public void ShowBanner() => IfAdsEnabled(packageAds.InstantiateBannerAd);

    public void DisplayBanner() => IfAdsEnabled(packageAds.ShowBannerAd);

    public void HideBanner() => IfAdsEnabled(packageAds.HideBannerAd);

    public void LoadInterstitial() => IfAdsEnabled(packageAds.LoadInterstitialAd);

    public void ShowInterstitial()
    {
        // The comparison includes the first level itself: with InterstitialFirstLevel at 3, a
        // Level of 1 gives 2 and shows nothing, while a Level of 2 gives 3 and asks for the ad.
        if (AdsEnabled && properties.Level + 1 >= remoteConfig.InterstitialFirstLevel)
        {
            packageAds.ShowInterstitialAd(NoPlacement, _ => { });
        }
    }

    public void ShowRewarded(Action callback)
    {
        if (!AdsEnabled)
        {
            callback();
            return;
        }

        packageAds.ShowRewardedAd(NoPlacement, isEarned =>
        {
            // A false result ends here without a word to the caller, so a caller must not wait for
            // the callback to learn of a failure.
            if (isEarned)
            {
                callback();
            }
        });
    }

    public bool IsBannerAdShown() => AdsEnabled && packageAds.IsBannerAdShown;

    public bool InterstitialIsLoaded() => AdsEnabled && packageAds.IsInterstitialAdLoaded;

    /// <summary>
    /// Turned round from the two checks above: with ads off it answers true, because ShowRewarded
    /// then grants the reward without an ad.
    /// </summary>
    public bool RewardedIsLoaded() => !AdsEnabled || packageAds.IsRewardedAdLoaded;

    /// <summary>
    /// The switch is read again when the event arrives, so turning ads off after Start silences the
    /// event although the subscription remains.
    /// </summary>
    private void RewardAvailableChanged(bool isAvailable) =>
        IfAdsEnabled(() => OnRewardedAdAvailabilityChangedEvent?.Invoke(isAvailable));

    private void BannerAdLoaded(bool isLoaded) => IfAdsEnabled(() => OnBannerAdLoadedEvent?.Invoke(isLoaded));

    private void IfAdsEnabled(Action action)
    {
        if (AdsEnabled)
        {
            action();
        }
    }
}
