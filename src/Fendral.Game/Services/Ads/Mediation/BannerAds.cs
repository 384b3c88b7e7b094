/*
 * Tracks the banner in two separate states, how far it has loaded and whether it shows, and passes
 * requests on to the SDK. Load starts the work, and the SDK answers later through OnLoaded or
 * OnLoadFailed, which update both states. Changes of visibility reach the owner through
 * shownChanged.
 */
using Fendral.Engine.Ports.Services;
using Fendral.Game.Services.Analytics;

namespace Fendral.Game.Services.Ads.Mediation;

/// <summary>How far the banner has come.</summary>
public enum BannerLoadedState
{
    Destroyed = 0,
    Failed = 1,
    Loading = 2,
    Loaded = 3,
}

/// <summary>Whether the banner is on the screen.</summary>
public enum BannerShownState
{
    Shown = 0,
    Hidden = 1,
}

/// <summary>The banner at the bottom of the screen. It shows as soon as it has loaded.</summary>
internal sealed class BannerAds(MediationSdk sdk, AdsAnalytics analytics, Action<bool> shownChanged) : BannerListener
{
    private volatile BannerLoadedState _bannerLoadedState = BannerLoadedState.Destroyed;
    private volatile BannerShownState _bannerShownState = BannerShownState.Hidden;

    public bool IsLoaded => _bannerLoadedState == BannerLoadedState.Loaded;

    public bool IsShown => _bannerShownState == BannerShownState.Shown;

    public void Load()
    {
        if (!IsLoaded)
        {
            sdk.LoadBanner();
            _bannerLoadedState = BannerLoadedState.Loading;
        }
    }

    public void Show()
    {
        // Without a loaded banner this only starts a load; the banner then counts as shown once
        // OnLoaded arrives.
        if (IsLoaded)
        {
            sdk.DisplayBanner();
            SetShown(BannerShownState.Shown);
        }
        else
        {
            Load();
        }
    }

    public void Hide()
    {
        sdk.HideBanner();
        // The loaded state stays as it is, so a later Show can display the same banner without
        // loading again.
        SetShown(BannerShownState.Hidden);
    }

    public void Destroy()
    {
        sdk.DestroyBanner();
        // Both states are set before the owner is told, so a listener that reads them during the
        // call finds the banner hidden and destroyed. The next Show has to load afresh.
        _bannerShownState = BannerShownState.Hidden;
        _bannerLoadedState = BannerLoadedState.Destroyed;
        shownChanged(false);
    }

    public void OnLoaded()
    {
        // Set before SetShown, so that a listener which asks IsLoaded during the notification gets
        // true.
        _bannerLoadedState = BannerLoadedState.Loaded;
        SetShown(BannerShownState.Shown);
    }

    public void OnLoadFailed(AdError error)
    {
        _bannerLoadedState = BannerLoadedState.Failed;
        SetShown(BannerShownState.Hidden);
        Log.Warning(error.ToString());
    }

    public void OnClicked() => analytics.BannerClicked();

    private void SetShown(BannerShownState state)
    {
        _bannerShownState = state;
        shownChanged(state == BannerShownState.Shown);
    }
}
