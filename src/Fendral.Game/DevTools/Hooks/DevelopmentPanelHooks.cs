namespace Fendral.Game.DevTools.Hooks;

/// <summary>All that the developer panel knows of the game.</summary>
public sealed record DevelopmentPanelHooks(
    DevelopmentPanelGameProperties Properties,
    DevelopmentPanelLevelChanger LevelChanger,
    DevelopmentPanelOverlaysConfig Overlays,
    DevelopmentPanelProductsConfig Products,
    DevelopmentPanelRadioButtonsConfig RadioButtons);
