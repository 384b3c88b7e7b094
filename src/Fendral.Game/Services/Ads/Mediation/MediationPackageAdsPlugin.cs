/*
 * Joins the game's ad interface to the mediation SDK. The constructor creates one keeper for each
 * kind of ad, and Initialize registers them as the SDK's listeners, starts it and asks for the
 * first interstitial. Requests then run through Checked to a keeper or straight to the SDK, and
 * the keepers report changes back through this class's events. Impressions take a path of their
 * own, from the SDK to the analytics.
 */
using Fendral.Engine.Ports.Services;
using Fendral.Game.Services.Analytics;

namespace Fendral.Game.Services.Ads.Mediation;

/// <summary>Starts the ad network, shares its three kinds of ad out to their keepers and reports impressions.</summary>
public sealed class MediationPackageAdsPlugin : PackageAdsPlugin, OnApplicationPause
{
    private readonly MediationSdk _sdk;
    private readonly MediationSettings _settings;
    /// <summary>
    /// The same object that the keepers receive as their ad analytics; here it is used only to log
    /// impressions.
    /// </summary>
    private readonly CustomEvents _analytics;
    private readonly BannerAds _banner;
    private readonly InterstitialAds _interstitial;
    private readonly RewardedAds _rewarded;

    public MediationPackageAdsPlugin(
        MediationSdk sdk, MediationSettings settings, PackageAnalytics analytics, ImmortalRoutineDispatcher dispatcher)
    {
        (_sdk, _settings, _analytics) = (sdk, settings, analytics);
        // Interstitial and rewarded ads share this one object, so they exclude each other: while
        // an interstitial request waits for its answer, a rewarded request is answered with false.
        var adBreak = new AdBreak();
        // The lambda reads the event when it is called, so it reaches handlers that subscribe
        // after construction and does nothing while there are none.
        _banner = new BannerAds(sdk, analytics, isShown => OnBannerAdLoadedEvent?.Invoke(isShown));
        _interstitial = new InterstitialAds(
            sdk, analytics, adBreak, dispatcher, isReady => OnInterstitialAdAvailabilityChangedEvent?.Invoke(isReady));
        _rewarded = new RewardedAds(
            sdk, analytics, adBreak, isReady => OnRewardedAdAvailabilityChangedEvent?.Invoke(isReady));
    }

    public event Action<bool>? OnBannerAdLoadedEvent;

    public event Action<bool>? OnInterstitialAdAvailabilityChangedEvent;

    public event Action<bool>? OnRewardedAdAvailabilityChangedEvent;

    public bool IsInitialized { get; private set; }

    public bool IsBannerAdShown => _banner.IsShown;

    public bool IsBannerAdLoaded => _banner.IsLoaded;

    public bool IsInterstitialAdShowing => _interstitial.IsShowing;

    public bool IsRewardedAdShowing => _rewarded.IsShowing;

    /// <summary>
    /// Asked of the SDK at each read rather than remembered, so no listener call has to keep it up
    /// to date.
    /// </summary>
    public bool IsInterstitialAdLoaded => _sdk.IsInterstitialReady;

    public bool IsRewardedAdLoaded => _sdk.IsRewardedVideoAvailable;

    public void Initialize()
    {
        // A second run would subscribe ReportImpression again, and each impression would then be
        // logged twice.
        if (IsInitialized)
        {
            return;
        }

        // Listeners and the impression handler are attached before the SDK starts, so that nothing
        // it reports while starting is lost.
        _sdk.SetListeners(_banner, _interstitial, _rewarded);
        _sdk.ImpressionReported += ReportImpression;
        _sdk.Configure(_settings.AdaptersDebug, tracksNetworkState: true);
        _sdk.SetConsent(_settings.HasConsent);
        _sdk.Initialize(_settings.ApplicationKey, [AdUnit.Interstitial, AdUnit.RewardedVideo, AdUnit.Banner]);
        _sdk.ValidateIntegration();
        IsInitialized = true;
        // Later loads are requested by InterstitialAds when an ad closes or fails; this one sets
        // that cycle going.
        _sdk.LoadInterstitial();
    }

    public void SetGdprConsent(bool hasConsent) => Checked(() => _sdk.SetConsent(hasConsent));

    public void InstantiateBannerAd() => Checked(_banner.Load);

    public void ShowBannerAd() => Checked(_banner.Show);

    public void HideBannerAd() => Checked(_banner.Hide);

    public void DestroyBannerAd() => Checked(_banner.Destroy);

    /// <summary>
    /// Goes past the keeper, but the result still arrives there, because InterstitialAds is the
    /// registered listener.
    /// </summary>
    public void LoadInterstitialAd() => Checked(_sdk.LoadInterstitial);

    // The placement stays in the game: the network is never told it.
    public void ShowInterstitialAd(string adPlacement, Action<bool> action) =>
        Checked(() => _interstitial.Show(action));

    public void ShowRewardedAd(string adPlacement, Action<bool> action) => Checked(() => _rewarded.Show(action));

    /// <summary>The network loads rewarded videos by itself; this only finds out whether it has been started.</summary>
    public void LoadRewardedAd() => Checked(() => { });

    /// <summary>
    /// This tells the SDK that the whole application was paused or resumed. The game's pause during
    /// an ad is separate and belongs to AdBreak.
    /// </summary>
    public void OnApplicationPause(bool pauseStatus) => Checked(() => _sdk.SetApplicationPaused(pauseStatus));

    /// <summary>A call that comes too early is a mistake worth hearing of, but the network may cope with it.</summary>
    private void Checked(Action operation)
    {
        if (!IsInitialized)
        {
            Log.Error("Mediation SDK has not yet been initialized.");
        }

        // Runs even after the error was logged, so Checked reports an early call but does not
        // block it.
        operation();
    }

    private void ReportImpression(AdImpression? impression)
    {
        // The SDK may report without any data; such a report is dropped, since every field below
        // is read from it.
        if (impression is null)
        {
            return;
        }

        _analytics.LogEvent("Ad Impression", new Dictionary<string, object?>
        {
            ["ad_platform"] = "mediation",
            ["auction_id"] = impression.AuctionId,
            ["ad_unit"] = impression.AdUnit,
            ["ad_network"] = impression.AdNetwork,
            ["ad_format"] = impression.InstanceName,
            ["instance_id"] = impression.InstanceId,
            ["country"] = impression.Country,
            ["placement"] = impression.Placement,
            ["revenue"] = impression.Revenue,
            ["precision"] = impression.Precision,
            ["ab"] = impression.AbGroup,
            ["segment_name"] = impression.SegmentName,
            ["lifetime_revenue"] = impression.LifetimeRevenue,
        });
    }
}
