using Fendral.Game.Shell.Screens;

namespace Fendral.Game.Services.Ads;

/// <summary>The screens' way to the ad manager. It tells them once a second while a reward can be had.</summary>
public sealed class FendralScreenAdsImpl : ScreenAds
{
    private const float PollSeconds = 1;
    private const int Infinity = -1;

    private readonly FendralAdsManager _adsManager;

    public FendralScreenAdsImpl(FendralAdsManager adsManager, Pending pending)
    {
        _adsManager = adsManager;
        pending.ExecuteLoopInSeconds(PollSeconds, Infinity, CheckReward);
    }

    public event Action? OnRewardLoaded;

    public bool RewardIsLoaded => _adsManager.RewardedIsLoaded();

    public void ActionAfterReward(string adPlacement, Action action) => _adsManager.ShowRewarded(action);

    private void CheckReward()
    {
        if (RewardIsLoaded)
        {
            OnRewardLoaded?.Invoke();
        }
    }
}
