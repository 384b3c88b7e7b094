namespace Fendral.Engine.Ports.Services;

/// <summary>The kinds of ad.</summary>
public enum AdUnit
{
    Interstitial,
    RewardedVideo,
    Banner,
}

/// <summary>The ad network. It calls its listeners on the game's thread, and loads rewarded videos unasked.</summary>
public interface MediationSdk
{
    event Action<AdImpression?>? ImpressionReported;

    bool IsInterstitialReady { get; }

    bool IsRewardedVideoAvailable { get; }

    void SetListeners(BannerListener banner, InterstitialListener interstitial, RewardedVideoListener rewarded);

    void Configure(bool adaptersDebug, bool tracksNetworkState);

    void SetConsent(bool hasConsent);

    void Initialize(string applicationKey, IReadOnlyList<AdUnit> units);

    void ValidateIntegration();

    void SetApplicationPaused(bool isPaused);

    /// <summary>Loads a banner of the standard size for the bottom of the screen.</summary>
    void LoadBanner();

    void DisplayBanner();

    void HideBanner();

    void DestroyBanner();

    void LoadInterstitial();

    void ShowInterstitial();

    void ShowRewardedVideo();
}

/// <summary>Why an ad could not be loaded or shown.</summary>
public sealed record AdError(int Code, string Description)
{
    public override string ToString() => $"{Code}: {Description}";
}

/// <summary>What the network says about an ad that was seen. It may leave any of it out.</summary>
public sealed record AdImpression
{
    public string? AuctionId { get; init; }
    public string? AdUnit { get; init; }
    public string? AdNetwork { get; init; }
    public string? InstanceName { get; init; }
    public string? InstanceId { get; init; }
    public string? Country { get; init; }
    public string? Placement { get; init; }
    public double? Revenue { get; init; }
    public string? Precision { get; init; }
    public string? AbGroup { get; init; }
    public string? SegmentName { get; init; }
    public double? LifetimeRevenue { get; init; }
}
