/*
 * Supplies the developer panel: an empty one in distribution builds, otherwise one wired to the
 * canvas, the game's properties and the products.
 */
using Fendral.Game.DevTools;
using Fendral.Game.DevTools.Hooks;
using Fendral.Game.DevTools.Panel;
using Fendral.Game.Services.Analytics;
using Fendral.Game.Shop.Catalogue;

namespace Fendral.Game.Shell.Composition;

/// <summary>The developer panel and its overlays. A build that goes out to players has neither.</summary>
public sealed class DevToolsGroup(CoreGroup core, ServicesGroup services)
{
    /// <summary>
    /// Only the chosen branch runs, so a distribution build never looks for the overlays, which
    /// GameScene did not add there.
    /// </summary>
    public DevelopmentPanel Panel { get; } = core.Manifest.IsDistributionBuild()
        ? DevelopmentPanelFactory.CreateEmpty()
        : Create(core, services);

    /// <summary>
    /// Static, because a property initializer cannot call an instance method. It makes its own
    /// screen analytics, as this group is built before the SeamsGroup whose analytics the other
    /// groups share.
    /// </summary>
    private static DevelopmentPanel Create(CoreGroup core, ServicesGroup services) => DevelopmentPanelFactory.Create(
        core.Canvas,
        new DevelopmentPanelGamePropertiesImpl(core.Properties),
        new DevelopmentPanelLevelChangerImpl(core.Scene, core.Properties),
        new DevelopmentPanelOverlaysConfigImpl(
            core.Canvas.RequireChild(OverlaysLayout.FpsPanelName).SceneObject,
            core.Canvas.RequireChild(OverlaysLayout.GitHashObjectName).SceneObject),
        new DevelopmentPanelProductsConfigImpl(
            core.Scene,
            new SkinGrants(core.Products, new FendralScreenAnalyticsImpl(services.Analytics, core.Properties))),
        new DevelopmentPanelRadioButtonsConfigImpl(core.Scene, core.LevelsVariant));
}
