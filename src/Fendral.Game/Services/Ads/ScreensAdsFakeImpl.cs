using Fendral.Game.Shell.Screens;

namespace Fendral.Game.Services.Ads;

/// <summary>A screen's ads that are never there.</summary>
public interface ScreensAdsFake : ScreenAds;

/// <summary>For a screen that must never offer an ad: none is ever loaded, and no reward is ever granted.</summary>
public sealed class ScreensAdsFakeImpl : ScreensAdsFake
{
    public event Action? OnRewardLoaded
    {
        add { }
        remove { }
    }

    public bool RewardIsLoaded => false;

    public void ActionAfterReward(string adPlacement, Action action) { }
}
