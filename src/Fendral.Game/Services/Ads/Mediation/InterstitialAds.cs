/*
 * Shows interstitials on request and follows them through the SDK's listener calls. Show takes the
 * shared AdBreak first; the game pauses when the ad opens, and AdBreak.End resumes it and answers
 * the request. Closing or a failed show asks for the next ad, while a failed load starts a retry
 * loop that OnReady cancels.
 */
using Fendral.Engine.Ports.Services;
using Fendral.Game.Services.Analytics;

namespace Fendral.Game.Services.Ads.Mediation;

/// <summary>The ads between levels. The next one is always being loaded, ever more patiently when that fails.</summary>
internal sealed class InterstitialAds(
    MediationSdk sdk,
    AdsAnalytics analytics,
    AdBreak adBreak,
    ImmortalRoutineDispatcher dispatcher,
    Action<bool> availabilityChanged) : InterstitialListener
{
    private const int FirstRetrySeconds = 2;
    private const int LongestRetrySeconds = 64;

    private volatile bool _isInterstitialLoadRepeating;
    private volatile bool _isInterstitialAdShowing;

    public bool IsShowing => _isInterstitialAdShowing;

    public void Show(Action<bool> callback)
    {
        // TryAccept answers a refused request with false itself, so there is nothing left to do
        // for it here.
        if (adBreak.TryAccept(sdk.IsInterstitialReady, callback))
        {
            sdk.ShowInterstitial();
        }
    }

    public void OnReady()
    {
        dispatcher.CancelAll();
        // A routine cancelled during its wait never reaches its own last line, so the flag is
        // cleared here. Left set, it would keep the next failed load from starting a loop.
        _isInterstitialLoadRepeating = false;
        availabilityChanged(true);
    }

    public void OnLoadFailed(AdError error)
    {
        Log.Warning(error.ToString());
        // Loads made by the running loop report their failures here too; the flag keeps each of
        // them from starting another loop.
        if (!_isInterstitialLoadRepeating)
        {
            dispatcher.SendRoutine(new Routine(RepeatingInterstitialLoad()));
        }

        availabilityChanged(false);
    }

    public void OnOpened()
    {
        _isInterstitialAdShowing = true;
        analytics.InterstitialShown();
        AdBreak.PauseGame();
    }

    public void OnShowFailed(AdError error)
    {
        _isInterstitialAdShowing = false;
        adBreak.End(false);
        Log.Warning(error.ToString());
        sdk.LoadInterstitial();
    }

    public void OnClicked()
    {
        _isInterstitialAdShowing = false;
        adBreak.End(true);
        analytics.InterstitialClicked();
    }

    public void OnClosed()
    {
        _isInterstitialAdShowing = false;
        adBreak.End(true);
        sdk.LoadInterstitial();
    }

    private IEnumerable<Wait> RepeatingInterstitialLoad()
    {
        _isInterstitialLoadRepeating = true;
        var seconds = FirstRetrySeconds;
        while (!sdk.IsInterstitialReady)
        {
            sdk.LoadInterstitial();
            yield return Wait.Seconds(seconds);
            // The waits are 2, 4, 8, 16, 32 and 64 seconds, and stay at 64 from then on. The first
            // load comes before any wait.
            seconds = Math.Min(seconds * 2, LongestRetrySeconds);
        }

        _isInterstitialLoadRepeating = false;
    }
}
