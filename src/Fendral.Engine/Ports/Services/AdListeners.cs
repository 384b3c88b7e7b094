namespace Fendral.Engine.Ports.Services;

/// <summary>Hears what becomes of the banner.</summary>
public interface BannerListener
{
    void OnLoaded();

    void OnLoadFailed(AdError error);

    void OnClicked();
}

/// <summary>Hears what becomes of an interstitial.</summary>
public interface InterstitialListener
{
    void OnReady();

    void OnLoadFailed(AdError error);

    void OnOpened();

    void OnShowFailed(AdError error);

    void OnClicked();

    void OnClosed();
}

/// <summary>Hears what becomes of a rewarded video.</summary>
public interface RewardedVideoListener
{
    void OnAvailabilityChanged(bool isAvailable);

    void OnOpened();

    /// <summary>The video has begun to play.</summary>
    void OnStarted();

    void OnShowFailed(AdError error);

    void OnClicked();

    void OnEnded();

    void OnRewarded();

    void OnClosed();
}
