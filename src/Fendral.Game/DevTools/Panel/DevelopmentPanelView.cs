/*
 * Separates the panel's controls from the presenter that decides what they do. The behaviour
 * passes each click on as an event and offers setters through which the presenter writes texts,
 * marks and visibility. Toggles and radio buttons change their own mark before they report, so
 * listeners find the new state already on show. The setters raise no events, so the presenter can
 * fill the panel without setting off its own handlers.
 */
namespace Fendral.Game.DevTools.Panel;

/// <summary>What the panel shows, and what its controls report.</summary>
public interface DevelopmentPanelView
{
    event Action? OnOneLevelIncreased;

    event Action? OnOneLevelDecreased;

    event Action? OnTenLevelsIncreased;

    event Action? OnTenLevelsDecreased;

    /// <summary>
    /// Carries the state after the click: true when the toggle has just been switched on.
    /// </summary>
    event Action<bool>? OnFpsPanelToggleButtonClicked;

    event Action<bool>? OnGitShaHashToggleButtonClicked;

    event Action? OnUnlockProductsAndRestartButtonClicked;

    event Action? OnRestartSceneButtonClicked;

    /// <summary>
    /// Carries the button's place in the order in which the buttons were added, starting at 0.
    /// </summary>
    event Action<int>? OnRadioButtonClicked;

    event Action? OnBackButtonClicked;

    bool IsShown { get; }

    void ShowFpsPanelToggleButton(bool isShown);

    void SetFpsPanelToggleState(bool isOn);

    void ShowGitShaHashToggleButton(bool isShown);

    void SetGitShaHashToggleButton(bool isOn);

    void ShowUnlockProductsAndRestartButton(bool isShown);

    void ShowRadioButtons(bool isShown);

    /// <summary>
    /// The order of the calls decides the index that a button reports, so it has to match the order
    /// of the level sets.
    /// </summary>
    void AddRadioButton(string text);

    void SetRadioButtonClickedIndex(int index);

    void Show();

    void Hide();

    void SetCurrentLevelText(string text);

    void SetLevelChangerStatusText(string text);
}

/// <summary>
/// The panel's controls. The panel stays active while hidden, so that a countdown started before hiding runs on.
/// </summary>
public sealed class DevelopmentPanelBehaviour : Component, DevelopmentPanelView
{
    /// <summary>
    /// A button's position in this list is its index, so entries must not be removed or reordered.
    /// </summary>
    private readonly List<CheckBox> _radioButtons = [];

    public event Action? OnOneLevelIncreased;

    public event Action? OnOneLevelDecreased;

    public event Action? OnTenLevelsIncreased;

    public event Action? OnTenLevelsDecreased;

    public event Action<bool>? OnFpsPanelToggleButtonClicked;

    public event Action<bool>? OnGitShaHashToggleButtonClicked;

    public event Action? OnUnlockProductsAndRestartButtonClicked;

    public event Action? OnRestartSceneButtonClicked;

    public event Action<int>? OnRadioButtonClicked;

    public event Action? OnBackButtonClicked;

    public required CanvasGroup Group { get; init; }

    public required Label CurrentLevelText { get; init; }

    public required Label StatusText { get; init; }

    public required Button ButtonOneLevelIncrease { get; init; }

    public required Button ButtonOneLevelDecrease { get; init; }

    public required Button ButtonTenLevelsIncrease { get; init; }

    public required Button ButtonTenLevelsDecrease { get; init; }

    public required CheckBox FpsPanelToggle { get; init; }

    public required CheckBox GitShaHashToggle { get; init; }

    public required Button ButtonUnlockProducts { get; init; }

    public required Button ButtonRestartScene { get; init; }

    public required Button ButtonBack { get; init; }

    /// <summary>
    /// Its copies need a RadioButton component and a child label named "Text", both of which
    /// RadioButtonsFactory asks for.
    /// </summary>
    public required Template RadioButtonTemplate { get; init; }

    public required RectTransform RadioButtonsParent { get; init; }

    /// <summary>
    /// Show and Hide set this flag together with the alpha, so it can stand for both.
    /// </summary>
    public bool IsShown => Group.CatchesPointer;

    /// <summary>
    /// The button sits on the toggle's row, so the caption and the box vanish with it.
    /// </summary>
    public void ShowFpsPanelToggleButton(bool isShown) => FpsPanelToggle.Button.SceneObject.SetActive(isShown);

    public void SetFpsPanelToggleState(bool isOn) => FpsPanelToggle.IsOn = isOn;

    public void ShowGitShaHashToggleButton(bool isShown) => GitShaHashToggle.Button.SceneObject.SetActive(isShown);

    public void SetGitShaHashToggleButton(bool isOn) => GitShaHashToggle.IsOn = isOn;

    public void ShowUnlockProductsAndRestartButton(bool isShown) => ButtonUnlockProducts.SceneObject.SetActive(isShown);

    public void ShowRadioButtons(bool isShown) => RadioButtonsParent.SceneObject.SetActive(isShown);

    public void AddRadioButton(string text)
    {
        var radio = RadioButtonsFactory.Instantiate(RadioButtonTemplate, RadioButtonsParent, _radioButtons, text);
        // The factory has just appended the new button, so the last position is its own: 0 for the
        // first, 1 for the second. Each call has its own variable, so the handler keeps this
        // number when more buttons follow.
        var index = _radioButtons.Count - 1;
        radio.Button.Clicked += () =>
        {
            // The mark moves here, as a check box does not change by itself when clicked.
            SetRadioButtonClickedIndex(index);
            OnRadioButtonClicked?.Invoke(index);
        };
    }

    /// <summary>Only one of them is on at a time.</summary>
    public void SetRadioButtonClickedIndex(int index)
    {
        // An index that no button has turns all of them off.
        foreach (var (place, radio) in _radioButtons.Index())
        {
            radio.IsOn = place == index;
        }
    }

    public void Show() => (Group.Alpha, Group.CatchesPointer) = (1, true);

    /// <summary>
    /// Clearing the alpha alone would leave an invisible panel that still catches presses meant for
    /// the game.
    /// </summary>
    public void Hide() => (Group.Alpha, Group.CatchesPointer) = (0, false);

    public void SetCurrentLevelText(string text) => CurrentLevelText.Text = text;

    public void SetLevelChangerStatusText(string text) => StatusText.Text = text;

    /// <summary>
    /// The handlers look up the events at the moment of a click, so a presenter may subscribe after
    /// this has run. A click without a listener does nothing.
    /// </summary>
    protected override void Awake()
    {
        ButtonOneLevelIncrease.Clicked += () => OnOneLevelIncreased?.Invoke();
        ButtonOneLevelDecrease.Clicked += () => OnOneLevelDecreased?.Invoke();
        ButtonTenLevelsIncrease.Clicked += () => OnTenLevelsIncreased?.Invoke();
        ButtonTenLevelsDecrease.Clicked += () => OnTenLevelsDecreased?.Invoke();
        ButtonUnlockProducts.Clicked += () => OnUnlockProductsAndRestartButtonClicked?.Invoke();
        ButtonRestartScene.Clicked += () => OnRestartSceneButtonClicked?.Invoke();
        ButtonBack.Clicked += () => OnBackButtonClicked?.Invoke();
        // The argument is evaluated only if somebody listens; without a listener the tick stays as
        // it was.
        FpsPanelToggle.Button.Clicked += () => OnFpsPanelToggleButtonClicked?.Invoke(Flip(FpsPanelToggle));
        GitShaHashToggle.Button.Clicked += () => OnGitShaHashToggleButtonClicked?.Invoke(Flip(GitShaHashToggle));
    }

    /// <summary>
    /// An assignment yields the value assigned, so this returns the new state: a toggle that was on
    /// gives false.
    /// </summary>
    private static bool Flip(CheckBox toggle) => toggle.IsOn = !toggle.IsOn;
}
