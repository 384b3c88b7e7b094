namespace Fendral.Game.Shell.Screens;

/// <summary>Rewarded ads, as the screens see them.</summary>
public interface ScreenAds
{
    event Action? OnRewardLoaded;

    bool RewardIsLoaded { get; }

    void ActionAfterReward(string adPlacement, Action action);
}

/// <summary>For screens without an ad source: a reward is always there, and is granted at once.</summary>
public sealed class SampleScreenAdsImpl : ScreenAds
{
    public event Action? OnRewardLoaded;

    public bool RewardIsLoaded => true;

    public void ActionAfterReward(string adPlacement, Action action) => action();

    public void RewardLoaded() => OnRewardLoaded?.Invoke();
}
