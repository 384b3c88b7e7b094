namespace Fendral.Game.Services.Ads;

/// <summary>Starts the ad plugin if no earlier scene has, and wraps it for this scene.</summary>
public static class PackageAdsFactory
{
    public static PackageAdsImpl Create(PackageAdsPlugin packageAdsPlugin)
    {
        if (!packageAdsPlugin.IsInitialized)
        {
            packageAdsPlugin.Initialize();
        }

        return new PackageAdsImpl(packageAdsPlugin);
    }
}
