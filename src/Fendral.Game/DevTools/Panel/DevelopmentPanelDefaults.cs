/*
 * Supplies hooks that do nothing, which DevelopmentPanelFactory uses for those that the game
 * leaves out. Their false flags make the presenter hide the matching controls, so it needs no null
 * checks.
 */
using Fendral.Game.DevTools.Hooks;

namespace Fendral.Game.DevTools.Panel;

/// <summary>No overlays to switch.</summary>
public sealed class DefaultOverlaysConfig : DevelopmentPanelOverlaysConfig
{
    public bool FpsPanelFunctionalityEnabled => false;

    public bool GitHashShaPanelFunctionalityEnabled => false;

    public bool FpsPanelToggleState => false;

    public bool GitHashShaPanelToggleState => false;

    /// <summary>
    /// Still called once with false when the presenter wakes, although the toggle is hidden.
    /// </summary>
    public void ToggleFpsPanel(bool value) { }

    public void ToggleGitHashShaPanel(bool value) { }
}

/// <summary>Nothing to unlock.</summary>
public sealed class DefaultProductsConfig : DevelopmentPanelProductsConfig
{
    public bool ProductsFunctionalityEnabled => false;

    public void UnlockAllProductsAndRestart() { }
}

/// <summary>One level set, which cannot be changed.</summary>
public sealed class DefaultRadioButtonsConfig : DevelopmentPanelRadioButtonsConfig
{
    private const string OnlyVariant = "Variant 0";

    public bool Enabled => false;

    /// <summary>
    /// Has to be a valid index of RadioButtonVariants, since the presenter looks the name up by it.
    /// </summary>
    public int RadioButtonEnabledIndex => 0;

    public string RadioButtonEnabledVariant => OnlyVariant;

    public IReadOnlyList<string> RadioButtonVariants { get; } = [OnlyVariant];

    public IEnumerable<string> RadioButtonsTextValues => RadioButtonVariants;

    /// <summary>
    /// Also reached after a plain change of level, with index 0.
    /// </summary>
    public void OnRadioButtonClicked(int index) { }

    public void RestartScene() { }
}
