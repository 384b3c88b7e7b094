using Fendral.Engine.Input;

namespace Fendral.Engine.Ui;

/// <summary>Turns a press and release on a graphic at or below it into a click. Its look is up to others.</summary>
public sealed class Button : Component, PressHandler
{
    /// <summary>
    /// How long a button that has just come into view ignores presses. A button that takes the place of the one just
    /// clicked would otherwise take the second half of a double click, which nobody aimed at it.
    /// </summary>
    public const double SettlingSeconds = 0.5;

    private double _shownAt = double.NegativeInfinity;

    public event Action? Clicked;

    public bool IsInteractable { get; set; } = true;

    /// <summary>Whether a press now would count: it is interactable and has been in view for a moment.</summary>
    public bool AcceptsClicks => IsInteractable && !IsSettling;

    /// <summary>Whether the press alone is the click, wherever the pointer goes afterwards.</summary>
    public bool ClicksOnPress { get; init; }

    public bool IsPressed { get; private set; }

    private bool IsSettling => Time.UnscaledElapsed - _shownAt < SettlingSeconds;

    public void RemoveAllListeners() => Clicked = null;

    void PressHandler.OnPointerDown(PointerEvent pointer)
    {
        var accepts = AcceptsClicks;
        IsPressed = accepts && !ClicksOnPress;
        if (accepts && ClicksOnPress)
        {
            Clicked?.Invoke();
        }
    }

    void PressHandler.OnPointerUp(PointerEvent pointer, bool isClick)
    {
        var wasPressed = IsPressed;
        IsPressed = false;
        if (wasPressed && isClick && IsInteractable)
        {
            Clicked?.Invoke();
        }
    }

    protected override void OnEnable() => _shownAt = Time.UnscaledElapsed;

    protected override void OnDisable() => IsPressed = false;
}
