namespace Fendral.Game.Finishes;

/// <param name="pointer">Where the pointer is and how far it has moved; nothing for the event of every frame.</param>
public delegate void Drag(PointerEvent? pointer);

/// <summary>The presses on the touch panel, by which every finish is played.</summary>
public interface DragView
{
    event Drag? OnBeginDragEvent;

    /// <summary>In every frame of a press that began on the panel.</summary>
    event Drag? OnMouseDragEvent;

    /// <summary>As the pointer moves during a press that began on the panel.</summary>
    event Drag? OnDragEvent;

    event Drag? OnEndDragEvent;
}

public sealed class DragBehaviour : Component, DragView, PressHandler, DragHandler
{
    private bool _onDrag;

    public event Drag? OnBeginDragEvent;

    public event Drag? OnMouseDragEvent;

    public event Drag? OnDragEvent;

    public event Drag? OnEndDragEvent;

    public void OnPointerDown(PointerEvent pointer)
    {
        OnBeginDragEvent?.Invoke(pointer);
        _onDrag = true;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (_onDrag)
        {
            OnDragEvent?.Invoke(pointer);
        }
    }

    public void OnPointerUp(PointerEvent pointer, bool isClick)
    {
        OnEndDragEvent?.Invoke(pointer);
        _onDrag = false;
    }

    // A finish counts from the press to the release, whether or not the pointer moves in between.
    public void OnBeginDrag(PointerEvent pointer) { }

    public void OnEndDrag(PointerEvent pointer) { }

    protected override void Update()
    {
        if (_onDrag)
        {
            OnMouseDragEvent?.Invoke(null);
        }
    }
}
