using Fendral.Engine.Ports.Services;
using Fendral.Game.Services.Analytics;

namespace Fendral.Game.Services.Ads.Mediation;

/// <summary>The banner at the bottom of the screen. It shows as soon as it has loaded.</summary>
internal sealed class BannerAds(MediationSdk sdk, AdsAnalytics analytics, Action<bool> shownChanged) : BannerListener
{
    public bool IsLoaded { get; private set; }

    public bool IsShown { get; private set; }

    public void Load()
    {
        if (!IsLoaded)
        {
            sdk.LoadBanner();
        }
    }

    public void Show()
    {
        if (IsLoaded)
        {
            sdk.DisplayBanner();
            SetShown(true);
        }
        else
        {
            Load();
        }
    }

    public void Hide()
    {
        sdk.HideBanner();
        SetShown(false);
    }

    public void Destroy()
    {
        sdk.DestroyBanner();
        IsLoaded = false;
        SetShown(false);
    }

    public void OnLoaded()
    {
        IsLoaded = true;
        SetShown(true);
    }

    public void OnLoadFailed(AdError error)
    {
        IsLoaded = false;
        SetShown(false);
        Log.Warning(error.ToString());
    }

    public void OnClicked() => analytics.BannerClicked();

    private void SetShown(bool isShown)
    {
        IsShown = isShown;
        shownChanged(isShown);
    }
}
