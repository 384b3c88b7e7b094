namespace Fendral.Game.Services.Ads;

/// <summary>Whether a rewarded ad is really loaded, also while the game's ads are switched off.</summary>
public interface ScreensNetwork
{
    event Action<bool>? AdsStateChanged;

    bool AdsCurrentState { get; }
}
