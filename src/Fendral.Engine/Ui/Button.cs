using Fendral.Engine.Input;

namespace Fendral.Engine.Ui;

/// <summary>Turns a press and release on a graphic at or below it into a click. Its look is up to others.</summary>
public sealed class Button : Component, PressHandler
{
    public event Action? Clicked;

    public bool IsInteractable { get; set; } = true;

    public bool IsPressed { get; private set; }

    public void RemoveAllListeners() => Clicked = null;

    void PressHandler.OnPointerDown(PointerEvent pointer) => IsPressed = IsInteractable;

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
