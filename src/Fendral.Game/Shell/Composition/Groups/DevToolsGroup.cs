using Fendral.Game.DevTools;
using Fendral.Game.DevTools.Hooks;
using Fendral.Game.DevTools.Panel;

namespace Fendral.Game.Shell.Composition;

/// <summary>The developer panel and its overlays. A build that goes out to players has neither.</summary>
public sealed class DevToolsGroup(CoreGroup core)
{
    public DevelopmentPanel Panel { get; } = core.Manifest.IsDistributionBuild()
        ? DevelopmentPanelFactory.CreateEmpty()
        : DevelopmentPanelFactory.Create(core.Canvas, CreateHooks(core));

    private static DevelopmentPanelHooks CreateHooks(CoreGroup core) => new(
        new DevelopmentPanelGamePropertiesImpl(core.Properties),
        new DevelopmentPanelLevelChangerImpl(core.Scene, core.Properties),
        new DevelopmentPanelOverlaysConfigImpl(
            OverlaysLayout.AddFpsPanel(core.Canvas), OverlaysLayout.AddGitHashLabel(core.Canvas, core.Manifest)),
        new DevelopmentPanelProductsConfigImpl(core.Scene, core.Products),
        new DevelopmentPanelRadioButtonsConfigImpl(core.LevelsVariant));
}
