using Fendral.Engine.Input;

namespace Fendral.Engine.Ui;

/// <summary>Turns a press and release on a graphic at or below it into a click. Its look is up to others.</summary>
public sealed class Button : Component, PressHandler
{
    /// <summary>
    /// How long a button that has come into view under a pointer that stays put ignores its presses. A button that
    /// takes the place of the one just clicked would otherwise take the second half of a double click, which nobody
    /// aimed at it. A pointer that has moved onto it since is aiming.
    /// </summary>
    public const double SettlingSeconds = 0.5;

    /// <summary>How far, in screen pixels, a hand may wander and still be where it was.</summary>
    private const float StillPointerSlack = 20;

    private double _shownAt = double.NegativeInfinity;
    private Vector2 _pointerWhenShown;

    public event Action? Clicked;

    public bool IsInteractable { get; set; } = true;

    /// <summary>Whether a press at this pixel now would count.</summary>
    public bool AcceptsPressAt(Vector2 pixel) => IsInteractable && !IsSettlingUnder(pixel);

    /// <summary>Whether the press alone is the click, wherever the pointer goes afterwards.</summary>
    public bool ClicksOnPress { get; init; }

    public bool IsPressed { get; private set; }

    private bool IsSettlingUnder(Vector2 pixel) =>
        Time.UnscaledElapsed - _shownAt < SettlingSeconds
        && Vector2.Distance(pixel, _pointerWhenShown) <= StillPointerSlack;

    public void RemoveAllListeners() => Clicked = null;

    void PressHandler.OnPointerDown(PointerEvent pointer)
    {
        var accepts = AcceptsPressAt(pointer.Position);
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

    protected override void OnEnable() => (_shownAt, _pointerWhenShown) = (Time.UnscaledElapsed, Runtime.Pointer.Position);

    protected override void OnDisable() => IsPressed = false;
}
