namespace Fendral.Game.Services.Ads;

/// <summary>A rewarded ad that pays for something on a screen of the game's own, over the game's ad manager.</summary>
public abstract class RewardedAd(FendralAdsManager ads)
{
    /// <summary>Shows the ad; the reward runs only once the ad has paid (at once while ads are off).</summary>
    public void OnRewardedClicked(Action reward) => ads.ShowRewarded(reward);

    /// <summary>Always true while ads are off.</summary>
    public bool IsRewardedReady() => ads.RewardedIsLoaded();
}
