/*
 * Imitates an ad network's calls and callbacks without any connection. Initialize makes a scene
 * object that hosts the routines: load answers wait there for the next frame, and a lasting loop
 * keeps the rewarded video's availability in step with FailsToLoad. Show calls react at once,
 * either reporting a failure or opening a card and then telling the listener and
 * ImpressionReported. Call SetListeners and Initialize first: without listeners the callbacks are
 * dropped, and without a host the loads go unanswered.
 */
using Fendral.Engine;
using Fendral.Engine.Ports.Services;

namespace Fendral.Desktop.StandIns.Ads;

/// <summary>Stands in for the ad network. Every full-screen ad is an <see cref="AdCard"/>; it has no banners.</summary>
public sealed class LocalAdNetwork : MediationSdk
{
    public const int InterstitialSeconds = 3;
    public const int RewardedSeconds = 5;

    private static readonly AdError NoFill = new(1, "No ad is on offer");
    private static readonly AdError NotShown = new(2, "The ad could not be shown");

    private BannerListener? _banner;
    private InterstitialListener? _interstitial;
    private RewardedVideoListener? _rewarded;
    private Component? _host;

    public event Action<AdImpression?>? ImpressionReported;

    /// <summary>Makes every load fail, as it would without a connection.</summary>
    public bool FailsToLoad { get; set; }

    /// <summary>Makes every loaded ad fail when it is asked for.</summary>
    public bool FailsToShow { get; set; }

    public bool HasConsent { get; private set; }

    public bool IsInterstitialReady { get; private set; }

    public bool IsRewardedVideoAvailable { get; private set; }

    public void SetListeners(
        BannerListener banner, InterstitialListener interstitial, RewardedVideoListener rewarded) =>
        (_banner, _interstitial, _rewarded) = (banner, interstitial, rewarded);

    public void SetConsent(bool hasConsent) => HasConsent = hasConsent;

    public void Initialize(string applicationKey, IReadOnlyList<AdUnit> units)
    {
        var host = new SceneObject("AdNetwork");
        // The host outlives reloads, so that pending answers and the availability loop go on.
        host.KeepAcrossReloads();
        _host = host.Add(new RoutineHost());
        _host.StartRoutine(KeepRewardedVideoLoaded());
    }

    /// <summary>
    /// There is never a banner, whatever FailsToLoad says.
    /// </summary>
    public void LoadBanner() => Answer(() => _banner?.OnLoadFailed(NoFill));

    public void LoadInterstitial() => Answer(() =>
    {
        // FailsToLoad is read when the answer runs, not when the load is asked for. The flag is
        // set before the listener hears, so OnReady can already rely on it.
        IsInterstitialReady = !FailsToLoad;
        if (IsInterstitialReady)
        {
            _interstitial?.OnReady();
        }
        else
        {
            _interstitial?.OnLoadFailed(NoFill);
        }
    });

    public void ShowInterstitial()
    {
        // Cleared ahead of the failure check, so a failed show also uses up the ad and
        // LoadInterstitial has to run again.
        IsInterstitialReady = false;
        if (FailsToShow)
        {
            _interstitial?.OnShowFailed(NotShown);
            return;
        }

        // The listener is looked up when the card closes, not now, so OnClosed goes to whichever
        // is set then.
        AdCard.ShowInterstitial(InterstitialSeconds, closed: () => _interstitial?.OnClosed());
        _interstitial?.OnOpened();
        ReportImpression("interstitial");
    }

    public void ShowRewardedVideo()
    {
        // Availability stays as it is here: only the loop changes it.
        if (FailsToShow)
        {
            _rewarded?.OnShowFailed(NotShown);
            return;
        }

        AdCard.ShowRewarded(
            RewardedSeconds, earned: () => _rewarded?.OnRewarded(), closed: () => _rewarded?.OnClosed());
        _rewarded?.OnOpened();
        _rewarded?.OnStarted();
        ReportImpression("rewarded_video");
    }

    // There are no adapters to set up, no connection to watch and no banner to move.
    public void Configure(bool adaptersDebug, bool tracksNetworkState) { }

    public void ValidateIntegration() { }

    public void SetApplicationPaused(bool isPaused) { }

    public void DisplayBanner() { }

    public void HideBanner() { }

    public void DestroyBanner() { }

    /// <summary>Like a real network, it never answers a load during the call.</summary>
    private void Answer(Action answer) => _host?.StartRoutine(Routine.After(Wait.NextFrame, answer));

    private IEnumerable<Wait> KeepRewardedVideoLoaded()
    {
        while (true)
        {
            yield return Wait.NextFrame;
            // Equal means out of step: with both false, the video becomes available and is
            // reported once; later frames differ and stay quiet until FailsToLoad changes.
            if (IsRewardedVideoAvailable == FailsToLoad)
            {
                IsRewardedVideoAvailable = !FailsToLoad;
                _rewarded?.OnAvailabilityChanged(IsRewardedVideoAvailable);
            }
        }
    }

    private void ReportImpression(string adUnit) => ImpressionReported?.Invoke(new AdImpression
    {
        AdUnit = adUnit,
        AdNetwork = "local",
        InstanceName = "card",
        Revenue = 0,
        Precision = "exact",
    });

    private sealed class RoutineHost : Component;
}
