namespace Fendral.Game.Services.Ads;

/// <summary>The game's only way to an ad. While ads are switched off, rewards are free.</summary>
public interface FendralAdsManager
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
