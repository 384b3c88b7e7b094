namespace Fendral.Game.DevTools.Hooks;

/// <summary>Shows or hides the two overlays, and remembers the choice.</summary>
public interface DevelopmentPanelOverlaysConfig
{
    bool FpsPanelFunctionalityEnabled { get; }

    bool GitHashShaPanelFunctionalityEnabled { get; }

    bool FpsPanelToggleState { get; }

    bool GitHashShaPanelToggleState { get; }

    void ToggleFpsPanel(bool value);

    void ToggleGitHashShaPanel(bool value);
}

public sealed class DevelopmentPanelOverlaysConfigImpl(SceneObject fpsPanel, SceneObject gitHashObject)
    : DevelopmentPanelOverlaysConfig
{
    private const string FpsPanelKey = "DevPanel-FpsPanelToggleState";
    private const string GitHashShaPanelKey = "DevPanel-GitHashShaPanelToggleState";

    public bool FpsPanelFunctionalityEnabled => true;

    public bool GitHashShaPanelFunctionalityEnabled => true;

    public bool FpsPanelToggleState => Stored.Flag(FpsPanelKey, fallback: true);

    public bool GitHashShaPanelToggleState => Stored.Flag(GitHashShaPanelKey, fallback: true);

    public void ToggleFpsPanel(bool value) => Toggle(fpsPanel, FpsPanelKey, value);

    public void ToggleGitHashShaPanel(bool value) => Toggle(gitHashObject, GitHashShaPanelKey, value);

    // Left for the next save by anyone else: a developer's switch is not worth a write of its own.
    private static void Toggle(SceneObject overlay, string key, bool isShown)
    {
        Preferences.SetInt(key, isShown ? 1 : 0);
        overlay.SetActive(isShown);
    }
}
