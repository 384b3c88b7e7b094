using Fendral.Game.DevTools;
using Fendral.Game.DevTools.Hooks;
using Fendral.Game.DevTools.Panel;

namespace Fendral.Game.Shell.Composition;

/// <summary>The developer panel and its overlays. A build that goes out to players has neither.</summary>
public sealed class DevToolsGroup(CoreGroup core)
{
    public DevelopmentPanel Panel { get; } = core.Manifest.IsDistributionBuild()
        ? DevelopmentPanelFactory.CreateEmpty()
        : Create(core);

    private static DevelopmentPanel Create(CoreGroup core) => DevelopmentPanelFactory.Create(
        core.Canvas,
        new DevelopmentPanelGamePropertiesImpl(core.Properties),
        new DevelopmentPanelLevelChangerImpl(core.Scene, core.Properties),
        new DevelopmentPanelOverlaysConfigImpl(
            core.Canvas.RequireChild(OverlaysLayout.FpsPanelName).SceneObject,
            core.Canvas.RequireChild(OverlaysLayout.GitHashObjectName).SceneObject),
        new DevelopmentPanelProductsConfigImpl(core.Scene, core.Products),
        new DevelopmentPanelRadioButtonsConfigImpl(core.Scene, core.LevelsVariant));
}
