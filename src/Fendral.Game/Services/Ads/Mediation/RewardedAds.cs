using Fendral.Engine.Ports.Services;
using Fendral.Game.Services.Analytics;

namespace Fendral.Game.Services.Ads.Mediation;

/// <summary>The ads that pay. A request is answered with true only if the reward came before the ad closed.</summary>
internal sealed class RewardedAds(
    MediationSdk sdk, AdsAnalytics analytics, AdBreak adBreak, Action<bool> availabilityChanged) : RewardedVideoListener
{
    private volatile bool _isSuccessfulRewardedAdPending;
    private volatile bool _isRewardedAdShowing;

    public bool IsShowing => _isRewardedAdShowing;

    public void Show(Action<bool> callback)
    {
        if (adBreak.TryAccept(sdk.IsRewardedVideoAvailable, callback))
        {
            // Not before: a refused request must leave the reward of the running ad alone.
            _isSuccessfulRewardedAdPending = false;
            sdk.ShowRewardedVideo();
        }
    }

    public void OnAvailabilityChanged(bool isAvailable) => availabilityChanged(isAvailable);

    public void OnOpened()
    {
        _isRewardedAdShowing = true;
        AdBreak.PauseGame();
    }

    public void OnStarted() => _isRewardedAdShowing = true;

    public void OnShowFailed(AdError error)
    {
        _isRewardedAdShowing = false;
        adBreak.End(false);
        Log.Warning(error.ToString());
    }

    public void OnClicked()
    {
        AdBreak.ResumeGame();
        analytics.RewardedClicked();
    }

    public void OnEnded()
    {
        _isRewardedAdShowing = false;
        AdBreak.ResumeGame();
    }

    public void OnRewarded()
    {
        _isSuccessfulRewardedAdPending = true;
        analytics.RewardedShown();
    }

    public void OnClosed()
    {
        _isRewardedAdShowing = false;
        adBreak.End(_isSuccessfulRewardedAdPending);
    }
}
