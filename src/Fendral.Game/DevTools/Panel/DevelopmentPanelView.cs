using Fendral.Game.Shell.Screens.Kit;

namespace Fendral.Game.DevTools.Panel;

/// <summary>The developer panel's controls. It stays active while hidden, so that its countdown runs on.</summary>
public sealed class DevelopmentPanelView : Component
{
    private const float SpaceScaleFactor = 1.2f;

    private readonly List<CheckBox> _radioButtons = [];

    public event Action<int>? OnRadioButtonClicked;

    public required CanvasGroup Group { get; init; }

    public required Label CurrentLevelText { get; init; }

    public required Label StatusText { get; init; }

    /// <summary>Each with the number of levels that it steps by.</summary>
    public required IReadOnlyList<(Button Button, int Step)> LevelButtons { get; init; }

    public required RectTransform RadioButtonsParent { get; init; }

    public required CheckBox FpsPanelToggle { get; init; }

    public required CheckBox GitShaHashToggle { get; init; }

    public required Button ButtonUnlockProducts { get; init; }

    public required Button ButtonRestartScene { get; init; }

    public required Button ButtonBack { get; init; }

    public bool IsShown
    {
        get => Group.CatchesPointer;
        set => (Group.Alpha, Group.CatchesPointer) = (value ? 1 : 0, value);
    }

    public void AddRadioButton(string text)
    {
        var index = _radioButtons.Count;
        var radio = CheckBox.AddRadio(RadioButtonsParent, "RadioButton", text);
        radio.Button.At(0, -index * CheckBox.Height * SpaceScaleFactor).Clicked += () =>
        {
            SetRadioButtonClickedIndex(index);
            OnRadioButtonClicked?.Invoke(index);
        };
        _radioButtons.Add(radio);
    }

    public void SetRadioButtonClickedIndex(int index)
    {
        foreach (var (place, radio) in _radioButtons.Index())
        {
            radio.IsOn = place == index;
        }
    }
}
