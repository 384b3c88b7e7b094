namespace Fendral.Game.DevTools.Hooks;

/// <summary>The level sets that the developer panel offers.</summary>
public interface DevelopmentPanelRadioButtonsConfig
{
    int RadioButtonEnabledIndex { get; }

    IReadOnlyList<string> RadioButtonVariants { get; }

    IEnumerable<string> RadioButtonsTextValues { get; }

    void OnRadioButtonClicked(int index);
}

public sealed class DevelopmentPanelRadioButtonsConfigImpl(LevelsVariant levelsVariant)
    : DevelopmentPanelRadioButtonsConfig
{
    public int RadioButtonEnabledIndex => levelsVariant.Index;

    public IReadOnlyList<string> RadioButtonVariants { get; } = ["Variant A", "Variant B"];

    public IEnumerable<string> RadioButtonsTextValues => RadioButtonVariants.Select(name => $"Levels of {name}");

    public void OnRadioButtonClicked(int index) => levelsVariant.Index = index;
}
