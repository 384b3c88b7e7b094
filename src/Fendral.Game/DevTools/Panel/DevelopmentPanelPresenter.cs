using Fendral.Game.DevTools.Hooks;

namespace Fendral.Game.DevTools.Panel;

/// <summary>
/// Connects the panel's controls to the game. A change of level waits until the presses have stopped.
/// </summary>
public sealed class DevelopmentPanelPresenter(DevelopmentPanelView view, DevelopmentPanelHooks hooks) : Awakable
{
    private const string StatusIdleTextString = "Status: Idle";
    private const int CountdownSeconds = 2;

    private int _selectedLevel;
    private int _selectedVariantIndex;

    private DevelopmentPanelRadioButtonsConfig Variants => hooks.RadioButtons;

    private string SelectedVariant => Variants.RadioButtonVariants[_selectedVariantIndex];

    public void Awake()
    {
        (_selectedLevel, _selectedVariantIndex) = (hooks.Properties.CurrentLevel, Variants.RadioButtonEnabledIndex);
        view.CurrentLevelText.Text = $"Current Level: {_selectedLevel}, {SelectedVariant}";
        view.StatusText.Text = StatusIdleTextString;
        foreach (var (button, step) in view.LevelButtons)
        {
            button.Clicked += () => Select(_selectedLevel + step, _selectedVariantIndex);
        }

        Connect(view.FpsPanelToggle, hooks.Overlays.FpsPanelToggleState, hooks.Overlays.ToggleFpsPanel);
        Connect(view.GitShaHashToggle, hooks.Overlays.GitHashShaPanelToggleState, hooks.Overlays.ToggleGitHashShaPanel);
        view.ButtonUnlockProducts.Clicked += hooks.Products.UnlockAllProductsAndRestart;
        view.ButtonRestartScene.Clicked += hooks.LevelChanger.RestartScene;
        view.ButtonBack.Clicked += () => view.IsShown = false;
        ConnectRadioButtons();
    }

    private static void Connect(CheckBox toggle, bool isOn, Action<bool> apply)
    {
        apply(toggle.IsOn = isOn);
        toggle.Button.Clicked += () => apply(toggle.IsOn = !toggle.IsOn);
    }

    private void ConnectRadioButtons()
    {
        foreach (var text in Variants.RadioButtonsTextValues)
        {
            view.AddRadioButton(text);
        }

        view.SetRadioButtonClickedIndex(_selectedVariantIndex);
        view.OnRadioButtonClicked += index => Select(_selectedLevel, index);
    }

    private void Select(int level, int variantIndex)
    {
        view.StopAllRoutines();
        (_selectedLevel, _selectedVariantIndex) = (Math.Max(level, 1), variantIndex);
        if (level == hooks.Properties.CurrentLevel && variantIndex == Variants.RadioButtonEnabledIndex)
        {
            view.StatusText.Text = StatusIdleTextString;
        }
        else
        {
            view.StartRoutine(CountDown());
        }
    }

    private IEnumerable<Wait> CountDown()
    {
        for (var left = CountdownSeconds; left > 0; left--)
        {
            view.StatusText.Text = $"Status: Changing to Level {_selectedLevel} ({SelectedVariant}) in {left} seconds";
            yield return Wait.UnscaledSeconds(1);
        }

        hooks.LevelChanger.ChangeLevel(_selectedLevel);
        Variants.OnRadioButtonClicked(_selectedVariantIndex);
        hooks.LevelChanger.RestartScene();
    }
}
