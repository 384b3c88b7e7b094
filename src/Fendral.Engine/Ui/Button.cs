using Fendral.Engine.Input;

namespace Fendral.Engine.Ui;

/// <summary>Turns a press and release on a graphic at or below it into a click. Its look is up to others.</summary>
public sealed class Button : Component, PressHandler
{
    public event Action? Clicked;

    public bool IsInteractable { get; set; } = true;

    /// <summary>Whether the press alone is the click, wherever the pointer goes afterwards.</summary>
    public bool ClicksOnPress { get; init; }

    public bool IsPressed { get; private set; }

    public void RemoveAllListeners() => Clicked = null;

    void PressHandler.OnPointerDown(PointerEvent pointer)
    {
        IsPressed = IsInteractable && !ClicksOnPress;
        if (IsInteractable && ClicksOnPress)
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

    protected override void OnDisable() => IsPressed = false;
}
