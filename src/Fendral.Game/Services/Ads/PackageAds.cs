namespace Fendral.Game.Services.Ads;

/// <summary>Banner, interstitial and rewarded ads, whichever network serves them.</summary>
public interface PackageAds
{
    event Action<bool>? OnBannerAdLoadedEvent;

    event Action<bool>? OnInterstitialAdAvailabilityChangedEvent;

    event Action<bool>? OnRewardedAdAvailabilityChangedEvent;

    bool IsBannerAdShown { get; }

    bool IsInterstitialAdLoaded { get; }

    bool IsRewardedAdLoaded { get; }

    void InstantiateBannerAd();

    void ShowBannerAd();

    void HideBannerAd();

    void LoadInterstitialAd();

    /// <param name="adPlacement">Where the game asks; no network is told.</param>
    /// <param name="action">Called once: with true if the ad was shown.</param>
    void ShowInterstitialAd(string adPlacement, Action<bool> action);

    /// <param name="adPlacement">Where the game asks; no network is told.</param>
    /// <param name="action">Called once: with true if the reward was earned.</param>
    void ShowRewardedAd(string adPlacement, Action<bool> action);
}

/// <summary>The link to one ad network. It is started once and lives for the whole run.</summary>
public interface PackageAdsPlugin : PackageAds
{
    bool IsInitialized { get; }

    void Initialize();
}
