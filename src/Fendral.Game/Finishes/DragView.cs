namespace Fendral.Game.Finishes;

public delegate void Drag(PointerEvent pointer);

/// <summary>The presses on the touch panel, by which every finish is played.</summary>
public interface DragView
{
    event Drag? OnBeginDragEvent;

    event Drag? OnDragEvent;

    event Drag? OnEndDragEvent;
}

public sealed class DragBehaviour : Component, DragView, PressHandler, DragHandler
{
    public event Drag? OnBeginDragEvent;

    public event Drag? OnDragEvent;

    public event Drag? OnEndDragEvent;

    public void OnPointerDown(PointerEvent pointer) => OnBeginDragEvent?.Invoke(pointer);

    public void OnDrag(PointerEvent pointer) => OnDragEvent?.Invoke(pointer);

    public void OnPointerUp(PointerEvent pointer, bool isClick) => OnEndDragEvent?.Invoke(pointer);

    // A finish counts from the press to the release, whether or not the pointer moves in between.
    public void OnBeginDrag(PointerEvent pointer) { }

    public void OnEndDrag(PointerEvent pointer) { }
}
