using Fendral.Game.Shell.Screens;

namespace Fendral.Game.Services.Ads;

/// <summary>For a screen that must never offer an ad: none is ever loaded, and no reward is ever granted.</summary>
public sealed class ScreensAdsFakeImpl : ScreenAds
{
    public event Action? OnRewardLoaded
    {
        add { }
        remove { }
    }

    public bool RewardIsLoaded => false;

    public void ActionAfterReward(string adPlacement, Action action) { }
}
