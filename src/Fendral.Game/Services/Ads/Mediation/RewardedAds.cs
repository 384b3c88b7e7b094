using Fendral.Engine.Ports.Services;
using Fendral.Game.Services.Analytics;

namespace Fendral.Game.Services.Ads.Mediation;

/// <summary>The ads that pay. A request is answered with true only if the reward came before the ad closed.</summary>
internal sealed class RewardedAds(
    MediationSdk sdk, AdsAnalytics analytics, AdBreak adBreak, Action<bool> availabilityChanged) : RewardedVideoListener
{
    private bool _isRewardEarned;

    public void Show(Action<bool> callback)
    {
        if (adBreak.TryAccept(sdk.IsRewardedVideoAvailable, callback))
        {
            // Not before: a refused request must leave the reward of the running ad alone.
            _isRewardEarned = false;
            sdk.ShowRewardedVideo();
        }
    }

    public void OnAvailabilityChanged(bool isAvailable) => availabilityChanged(isAvailable);

    public void OnOpened() => AdBreak.PauseGame();

    public void OnShowFailed(AdError error)
    {
        adBreak.End(false);
        Log.Warning(error.ToString());
    }

    public void OnClicked()
    {
        AdBreak.ResumeGame();
        analytics.RewardedClicked();
    }

    public void OnEnded() => AdBreak.ResumeGame();

    public void OnRewarded()
    {
        _isRewardEarned = true;
        analytics.RewardedShown();
    }

    public void OnClosed() => adBreak.End(_isRewardEarned);
}
