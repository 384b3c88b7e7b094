/*
 * Wraps the long-lived ad plugin for the length of one scene. Requests and state queries go
 * straight to the plugin, and its events are raised again as this object's own. The constructor
 * subscribes and OnDestroy must run at the scene's end to undo it.
 */
namespace Fendral.Game.Services.Ads;

/// <summary>One scene's view of the plugin. When the scene ends it lets go, and so do all its subscribers.</summary>
public sealed class PackageAdsImpl : PackageAds, OnDestroyable
{
    private readonly PackageAdsPlugin _plugin;

    public PackageAdsImpl(PackageAdsPlugin plugin)
    {
        _plugin = plugin;
        // Named methods rather than lambdas, because OnDestroy can remove a handler only by naming
        // the same method on the same object.
        plugin.OnBannerAdLoadedEvent += RelayBanner;
        plugin.OnInterstitialAdAvailabilityChangedEvent += RelayInterstitial;
        plugin.OnRewardedAdAvailabilityChangedEvent += RelayRewarded;
    }

    public event Action<bool>? OnBannerAdLoadedEvent;

    public event Action<bool>? OnInterstitialAdAvailabilityChangedEvent;

    public event Action<bool>? OnRewardedAdAvailabilityChangedEvent;

    public bool IsBannerAdShown => _plugin.IsBannerAdShown;

    public bool IsInterstitialAdLoaded => _plugin.IsInterstitialAdLoaded;

    public bool IsRewardedAdLoaded => _plugin.IsRewardedAdLoaded;

    public void InstantiateBannerAd() => _plugin.InstantiateBannerAd();

    public void ShowBannerAd() => _plugin.ShowBannerAd();

    public void HideBannerAd() => _plugin.HideBannerAd();

    public void LoadInterstitialAd() => _plugin.LoadInterstitialAd();

    public void ShowInterstitialAd(string adPlacement, Action<bool> action) =>
        _plugin.ShowInterstitialAd(adPlacement, action);

    /// <summary>
    /// The action is handed to the plugin itself and is no part of the event relays, so OnDestroy
    /// does not withdraw it.
    /// </summary>
    public void ShowRewardedAd(string adPlacement, Action<bool> action) => _plugin.ShowRewardedAd(adPlacement, action);

    public void OnDestroy()
    {
        // The plugin outlives the scene. Still subscribed, it would keep this object and its
        // subscribers in memory and go on calling them.
        _plugin.OnBannerAdLoadedEvent -= RelayBanner;
        _plugin.OnInterstitialAdAvailabilityChangedEvent -= RelayInterstitial;
        _plugin.OnRewardedAdAvailabilityChangedEvent -= RelayRewarded;
    }

    private void RelayBanner(bool isLoaded) => OnBannerAdLoadedEvent?.Invoke(isLoaded);

    private void RelayInterstitial(bool isAvailable) => OnInterstitialAdAvailabilityChangedEvent?.Invoke(isAvailable);

    private void RelayRewarded(bool isAvailable) => OnRewardedAdAvailabilityChangedEvent?.Invoke(isAvailable);
}
