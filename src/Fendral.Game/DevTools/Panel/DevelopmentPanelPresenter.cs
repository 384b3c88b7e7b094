/*
 * Turns the panel's events into changes of level, level set and overlays. Attach has to come
 * before Awake, which fills the view from the hooks and subscribes to its events; Start and then
 * Update on each frame drive the two detectors that show and hide the panel. Presses on the level
 * and level set controls only alter the two selected fields and restart a countdown. When that
 * runs out, the selection is stored and the scene restarts.
 */
using System.Globalization;
using Fendral.Game.DevTools.Hooks;

namespace Fendral.Game.DevTools.Panel;

/// <summary>Runs the developer panel over the view that it is attached to.</summary>
public interface DevelopmentPanelPresenter : DevPanelAwakable, DevPanelStartable, DevPanelUpdatable
{
    void Attach(DevelopmentPanelView view);
}

/// <summary>Connects the panel's controls to the game. A change of level waits for the presses to stop.</summary>
public sealed class DevelopmentPanelPresenterImpl(
    ShakeDetectorImpl shakeDetector,
    PhysicalButtonPressDetectorImpl buttonPressDetector,
    DevelopmentPanelGameProperties gameProperties,
    DevelopmentPanelRoutines routines,
    DevelopmentPanelLevelChanger levelChanger,
    DevelopmentPanelOverlaysConfig overlaysConfig,
    DevelopmentPanelProductsConfig productsConfig,
    DevelopmentPanelRadioButtonsConfig radioButtonsConfig) : DevelopmentPanelPresenter
{
    private const string SelectedLevelTextString = "Current Level: {0}, {1}";
    private const string StatusIdleTextString = "Status: Idle";
    private const string StatusChangingLevelTextString = "Status: Changing to Level {0} ({1}) in {2} seconds";
    private const int ChangeDelaySeconds = 2;

    private DevelopmentPanelView _view = null!;
    /// <summary>
    /// What the presses have chosen so far, not yet what the game plays. It can drop below 1 until
    /// the countdown corrects it.
    /// </summary>
    private int _selectedLevel;
    private int _selectedVariantIndex;

    public void Attach(DevelopmentPanelView view) => _view = view;

    /// <summary>
    /// Meant to run once: the handlers are never removed, so a second call would make every press
    /// count twice.
    /// </summary>
    public void Awake()
    {
        (_selectedLevel, _selectedVariantIndex) =
            (gameProperties.CurrentLevel, radioButtonsConfig.RadioButtonEnabledIndex);
        _view.SetCurrentLevelText(Format(
            SelectedLevelTextString, gameProperties.CurrentLevel, radioButtonsConfig.RadioButtonEnabledVariant));
        _view.SetLevelChangerStatusText(StatusIdleTextString);
        shakeDetector.OnShakeDetected += ToggleVisibility;
        buttonPressDetector.OnButtonDClicked += ToggleVisibility;

        _view.OnOneLevelIncreased += () => ChangeSelectedLevel(1);
        _view.OnOneLevelDecreased += () => ChangeSelectedLevel(-1);
        _view.OnTenLevelsIncreased += () => ChangeSelectedLevel(10);
        _view.OnTenLevelsDecreased += () => ChangeSelectedLevel(-10);

        _view.ShowFpsPanelToggleButton(overlaysConfig.FpsPanelFunctionalityEnabled);
        _view.SetFpsPanelToggleState(overlaysConfig.FpsPanelToggleState);
        // Setting the tick raises no event, so the overlay is brought into line with it by hand.
        overlaysConfig.ToggleFpsPanel(overlaysConfig.FpsPanelToggleState);
        _view.OnFpsPanelToggleButtonClicked += overlaysConfig.ToggleFpsPanel;

        _view.ShowGitShaHashToggleButton(overlaysConfig.GitHashShaPanelFunctionalityEnabled);
        _view.SetGitShaHashToggleButton(overlaysConfig.GitHashShaPanelToggleState);
        overlaysConfig.ToggleGitHashShaPanel(overlaysConfig.GitHashShaPanelToggleState);
        _view.OnGitShaHashToggleButtonClicked += overlaysConfig.ToggleGitHashShaPanel;

        _view.ShowUnlockProductsAndRestartButton(productsConfig.ProductsFunctionalityEnabled);
        _view.OnUnlockProductsAndRestartButtonClicked += productsConfig.UnlockAllProductsAndRestart;
        // Restarts at once and does not apply a level that is still counting down.
        _view.OnRestartSceneButtonClicked += levelChanger.RestartScene;

        _view.ShowRadioButtons(radioButtonsConfig.Enabled);
        _view.OnRadioButtonClicked += SelectVariant;
        foreach (var text in radioButtonsConfig.RadioButtonsTextValues)
        {
            _view.AddRadioButton(text);
        }

        // Has to follow the loop, because it marks only buttons that already exist. It raises no
        // click, so no countdown starts.
        _view.SetRadioButtonClickedIndex(radioButtonsConfig.RadioButtonEnabledIndex);
        _view.OnBackButtonClicked += _view.Hide;
    }

    public void Start() => shakeDetector.Start();

    /// <summary>
    /// Has to be called once a frame, since the shake detector measures the pause between two
    /// shakes in calls.
    /// </summary>
    public void Update()
    {
        shakeDetector.Update();
        buttonPressDetector.Update();
    }

    /// <summary>
    /// The invariant culture keeps the numbers the same whatever the device's language.
    /// </summary>
    private static string Format(string text, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, text, values);

    private void ToggleVisibility()
    {
        if (_view.IsShown)
        {
            _view.Hide();
        }
        else
        {
            _view.Show();
        }
    }

    /// <summary>
    /// Presses add up: from level 12, one press of +10 and one of +1 select level 23, with a single
    /// restart.
    /// </summary>
    private void ChangeSelectedLevel(int amount)
    {
        _selectedLevel += amount;
        RestartCountdown();
    }

    private void SelectVariant(int index)
    {
        _selectedVariantIndex = index;
        RestartCountdown();
    }

    /// <summary>
    /// The old countdown is cancelled before the new one is sent. The other way round, the new one
    /// would be stopped as well.
    /// </summary>
    private void RestartCountdown()
    {
        routines.CancelAllRoutines();
        routines.SendRoutine(ChangeLevelAfterDelay());
    }

    /// <summary>Every press starts it over, so the level changes only once the presses have stopped.</summary>
    private IEnumerable<Wait> ChangeLevelAfterDelay()
    {
        // Back at the running level and level set, for instance after +1 and then -1, there is
        // nothing to change, and the scene is left alone.
        if (_selectedLevel == gameProperties.CurrentLevel
            && _selectedVariantIndex == radioButtonsConfig.RadioButtonEnabledIndex)
        {
            _view.SetLevelChangerStatusText(StatusIdleTextString);
            yield break;
        }

        // Level 3 less ten is -7, which becomes 1. The field itself is corrected, so that the next
        // +1 leads to level 2 and not to -6.
        _selectedLevel = Math.Max(_selectedLevel, 1);
        var variant = radioButtonsConfig.RadioButtonVariants[_selectedVariantIndex];
        // Shows 2, waits a second, shows 1, waits another, and then goes on to the change.
        for (var secondsLeft = ChangeDelaySeconds; secondsLeft > 0; secondsLeft--)
        {
            var status = Format(StatusChangingLevelTextString, _selectedLevel, variant, secondsLeft);
            _view.SetLevelChangerStatusText(status);
            yield return routines.WaitForSeconds(1);
        }

        // Level and level set are both stored before the restart, so that the restarted scene can
        // start from them. The level set is passed on even when only the level has changed.
        levelChanger.ChangeLevel(_selectedLevel);
        radioButtonsConfig.OnRadioButtonClicked(_selectedVariantIndex);
        levelChanger.RestartScene();
    }
}
