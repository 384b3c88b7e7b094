namespace Fendral.Game.DevTools.Hooks;

/// <summary>The level sets that the developer panel offers.</summary>
public interface DevelopmentPanelRadioButtonsConfig
{
    bool Enabled { get; }

    int RadioButtonEnabledIndex { get; }

    string RadioButtonEnabledVariant { get; }

    IReadOnlyList<string> RadioButtonVariants { get; }

    IEnumerable<string> RadioButtonsTextValues { get; }

    void OnRadioButtonClicked(int index);

    void RestartScene();
}

public sealed class DevelopmentPanelRadioButtonsConfigImpl(FendralScene scene, LevelsVariant levelsVariant)
    : DevelopmentPanelRadioButtonsConfig
{
    public bool Enabled => true;

    public int RadioButtonEnabledIndex => levelsVariant.Index;

    public string RadioButtonEnabledVariant => RadioButtonVariants[levelsVariant.Index];

    public IReadOnlyList<string> RadioButtonVariants { get; } = ["Variant A", "Variant B"];

    public IEnumerable<string> RadioButtonsTextValues => RadioButtonVariants.Select(name => $"Levels of {name}");

    /// <summary>Outside the builds that go out to players this is stored at once.</summary>
    public void OnRadioButtonClicked(int index) => levelsVariant.Index = index;

    /// <summary>The panel itself restarts through its level changer.</summary>
    public void RestartScene() => scene.Reload();
}
