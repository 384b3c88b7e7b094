/*
 * Gathers the shared helpers that the screens are built with, and localizes the canvas on the way.
 * The ads manager and analytics of the services group are wrapped in adapters for the screens, and
 * the attribution sender gets the analytics adapter too. ScreensGroup, LivesGroup and ShopGroup,
 * among others, take their texts, ads or analytics from here, so this group must be built before
 * them.
 */
using Fendral.Game.Localization;
using Fendral.Game.Services.Ads;
using Fendral.Game.Services.Analytics;
using Fendral.Game.Services.Attribution;
using Fendral.Game.Shell.Screens;

namespace Fendral.Game.Shell.Composition;

/// <summary>What every screen draws on: delays, texts, ads and analytics.</summary>
public sealed class SeamsGroup
{
    public SeamsGroup(CoreGroup core, ServicesGroup services)
    {
        Pending = core.Screens.RequireChildAndComponent<Pending>("Pending");
        DiamondProvider = core.Screens.RequireChildAndComponent<DiamondProvider>("ResourceProvider");
        ScreenAds = new FendralScreenAdsImpl(services.AdsManager, Pending);
        Analytics = new FendralScreenAnalyticsImpl(services.Analytics, core.Properties);

        // Found by its name in the scene, not under the core screens like the two components
        // above.
        var attribution = SceneObjectExtensions.RequireSceneObject(AttributionPluginBehaviour.ObjectName);
        AttributionSender = new AttributionPluginConversionDataSender(
            Analytics, attribution.RequireComponent<AttributionPlugin>(), core.Outside.Attribution);
        Texts = TarnwickGameL10NFactory.Create();
        // Runs during construction, so it is done before ScreensGroup, which needs this group,
        // asks the same binder for its captions.
        core.Canvas.RequireComponent<SimpleLocalizationUiComponent_Fendral_MainScene_CanvasTarnwick>().Localization();
    }

    public Pending Pending { get; }

    public DiamondProvider DiamondProvider { get; }

    public ScreenAds ScreenAds { get; }

    public ScreenAds FakeScreenAds { get; } = new ScreensAdsFakeImpl();

    public FendralAnalytics Analytics { get; }

    public AttributionPluginConversionDataSender AttributionSender { get; }

    public ILocalizedGame Texts { get; }
}
