namespace Fendral.Engine.Input;

/// <summary>The pointer in screen pixels, and how far it has moved since the last frame.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta);

/// <summary>An interface component that takes presses on the graphics at or below it.</summary>
public interface PressHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <param name="isClick">The pointer is still over the handler, and no other took the press for a drag.</param>
    void OnPointerUp(PointerEvent pointer, bool isClick);
}

/// <summary>An interface component that takes over a press on the graphics at or below it once the pointer moves.</summary>
public interface DragHandler
{
    void OnBeginDrag(PointerEvent pointer);

    /// <summary>In every frame of the drag, also while the pointer rests.</summary>
    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

public interface WheelHandler
{
    void OnWheel(float notches);
}

/// <summary>A component that takes presses on its object's 2D collider. Colliders without one never steal a press.</summary>
public interface MouseTarget
{
    void OnMouseDown();

    /// <summary>In every frame while the press is held, wherever the pointer is.</summary>
    void OnMouseDrag();

    void OnMouseUp();
}
