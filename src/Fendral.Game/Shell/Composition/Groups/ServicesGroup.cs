/*
 * Creates the analytics, remote configuration and ads that the other groups are wired to. The app
 * status, the remote configuration and the ads plugin come from SingletonExtensions and outlive a
 * scene reload, while objects such as the ads manager are constructed with each new group. The
 * order follows the dependencies: app status, analytics, remote configuration, ads plugin, then
 * the ads wrapper and what stands on it. OnSceneDestroyed has to be called at the end of the scene
 * to release that wrapper.
 */
using Fendral.Game.Services;
using Fendral.Game.Services.Ads;
using Fendral.Game.Services.Ads.Mediation;
using Fendral.Game.Services.Analytics;
using Fendral.Game.Services.Analytics.Plugins;
using Fendral.Game.Services.Attribution;

namespace Fendral.Game.Shell.Composition;

/// <summary>Analytics, remote configuration and ads.</summary>
public sealed class ServicesGroup
{
    public ServicesGroup(CoreGroup core)
    {
        var (outside, keys) = (core.Outside, core.Keys);
        AppStatus = SingletonExtensions.TryGetTarnwickAppStatus(outside.AppServices);

        GameAnalyticsTemplateHolderExtensions.TryGetGameAnalyticsTemplate(out var template);
        // Kept as a property of its own besides being one of the plugins in Analytics, because the
        // game manager takes it directly as its Progression.
        GameAnalytics = new GameAnalyticsPlugin(outside.GameAnalytics, outside.Mediation, template);
        Analytics = AnalyticsFactory.Create(
            GameAnalytics,
            new ProductAnalyticsPlugin(outside.ProductAnalytics, keys),
            new AppAnalyticsPlugin(outside.AppAnalytics, AppStatus),
            new SocialAnalyticsPlugin(outside.Social));

        RemoteConfig = SingletonExtensions.TryGetRemoteConfig(outside.RemoteConfig, AppStatus);
        RemoteConfigSender = new RemoteConfigUserPropertySenderImpl(RemoteConfig, Analytics);

        // The settings, with the consent as stored now, count only while no plugin exists yet:
        // after a reload the plugin made earlier in the run is returned and these are dropped.
        // Consent signed later reaches it through SetGdprConsent, which SettingsGroup calls.
        AdsPlugin = SingletonExtensions.TryGetMediationPackageAdsPlugin(
            outside.Mediation,
            new MediationSettings(keys, core.Manifest.IsDistributionBuild(), hasConsent: core.Properties.IsSignGDPR),
            Analytics);
        PackageAds = PackageAdsFactory.Create(AdsPlugin);
        ConversionValue = new AdNetworkConversionValue(core.Properties, new AdNetworkPropertiesImpl());
        NetworkStatus = new NetworkStatusImpl(core.Root.RequireComponent<NetworkRoutine>());
        AdsManager = new FendralAdsManagerImpl(PackageAds, core.Properties, RemoteConfig);
        ScreensNetwork = new ScreensNetworkImpl(PackageAds);
    }

    public TarnwickAppStatus AppStatus { get; }

    public GameAnalyticsPlugin GameAnalytics { get; }

    public PackageAnalytics Analytics { get; }

    public RemoteConfig RemoteConfig { get; }

    public RemoteConfigUserPropertySender RemoteConfigSender { get; }

    public MediationPackageAdsPlugin AdsPlugin { get; }

    public PackageAdsImpl PackageAds { get; }

    public AdNetworkConversionValue ConversionValue { get; }

    public NetworkStatus NetworkStatus { get; }

    public FendralAdsManager AdsManager { get; }

    public ScreensNetwork ScreensNetwork { get; }

    /// <summary>
    /// The scene's wrapper of the ad plugin is not among the registered objects, yet it must let go of the plugin,
    /// which outlives the scene. Called after every registered object has been told.
    /// </summary>
    public void OnSceneDestroyed() => PackageAds.OnDestroy();
}
