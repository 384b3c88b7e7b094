namespace Fendral.Game.Services.Ads;

/// <summary>Whether a rewarded ad is really loaded, also while the game's ads are switched off.</summary>
public interface ScreensNetwork
{
    event Action<bool>? AdsStateChanged;

    bool AdsCurrentState { get; }
}

/// <summary>Reads the ad package directly, past the ad manager and its switch.</summary>
public sealed class ScreensNetworkImpl(PackageAds packageAds) : ScreensNetwork, Awakable, OnDestroyable
{
    public event Action<bool>? AdsStateChanged;

    public bool AdsCurrentState => packageAds.IsRewardedAdLoaded;

    public void Awake() => packageAds.OnRewardedAdAvailabilityChangedEvent += Relay;

    public void OnDestroy() => packageAds.OnRewardedAdAvailabilityChangedEvent -= Relay;

    private void Relay(bool isAvailable) => AdsStateChanged?.Invoke(isAvailable);
}
