/*
 * Turns each frame's pointer state into messages for the interface and the board. Route compares
 * the button with its last state and runs a press, a hold or a release. A press picks its
 * receivers once, by taking the topmost graphic and climbing its parents to running handlers;
 * later frames reuse them until the release clears them. Route relies on the position and button
 * state that its previous call left behind.
 */
using Fendral.Engine.Rendering;
using Fendral.Engine.Ui;

namespace Fendral.Engine.Input;

/// <summary>Hands the one pointer to the interface and the board. Whoever takes a press keeps it until the release.</summary>
public sealed class PointerRouter(Runtime runtime)
{
    /// <summary>
    /// The straight distance from the press must exceed this: a press at (100, 100) that is held at
    /// (112, 116) is exactly 20 away and does not drag yet.
    /// </summary>
    private const float DragThreshold = 20;

    private PressHandler? _pressed;
    private DragHandler? _draggable;
    private MouseTarget? _held;
    private Vector2 _pressedAt;
    private bool _isDown;
    private bool _isDragging;

    /// <summary>In screen pixels, kept within the screen.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>The topmost graphic that would take a press at a pixel.</summary>
    public Graphic? GraphicAt(Vector2 pixel)
    {
        var items = runtime.RenderQueue.Collect(runtime.Stage);
        // Items come back to front, so walking from the end meets the topmost first. The pixel is
        // tested in the graphic's own space, which lets a turned or scaled graphic use its plain
        // rectangle.
        for (var i = items.Length - 1; i >= 0; i--)
        {
            if (items[i] is { Renderer: Graphic { Pointer: not PointerMode.Ignore } graphic, State.CatchesPointer: true }
                && items[i].State.Clip.Contains(pixel)
                && graphic.RectTransform.Rect.Contains(graphic.RectTransform.ScreenToLocal(pixel)))
            {
                return graphic;
            }
        }

        return null;
    }

    /// <summary>The running handler of a kind that a press at a pixel would reach.</summary>
    public T? HandlerAt<T>(Vector2 pixel)
        where T : class => HandlerOf<T>(GraphicAt(pixel));

    /// <summary>The scene's renderers as they are drawn, back to front, each with its fade and clip.</summary>
    public RenderItem[] Survey() => runtime.RenderQueue.Collect(runtime.Stage).ToArray();

    internal void Route(FrameInput input)
    {
        var position = Vector2.Clamp(input.Pointer, Vector2.Zero, Screen.Size);
        var pointer = new PointerEvent(position, position - Position);
        var wasDown = _isDown;
        (Position, _isDown) = (position, input.IsPointerDown);
        // A button that goes down outside the screen starts no press, because clamping has changed
        // the position. It still counts as down, so sliding onto the screen afterwards reaches no
        // receiver.
        if (_isDown && !wasDown && position == input.Pointer)
        {
            Press(pointer with { Delta = Vector2.Zero });
        }
        else if (_isDown)
        {
            Hold(pointer);
        }
        else if (wasDown)
        {
            Release(pointer);
        }

        if (input.Wheel != 0)
        {
            Send(HandlerAt<WheelHandler>(position), input.Wheel, static (handler, notches) => handler.OnWheel(notches));
        }
    }

    private static T? HandlerOf<T>(Graphic? graphic)
        where T : class
    {
        for (var at = graphic?.Transform; at is not null; at = at.Parent)
        {
            // A handler that is not running is passed over, and the search goes on with the
            // parent.
            if (at.SceneObject.Get<T>() is Component { IsRunning: true } handler)
            {
                return handler as T;
            }
        }

        return null;
    }

    private static void Send<THandler, T>(THandler? handler, T argument, Action<THandler, T> message)
    {
        // Tested again for every message, since a receiver kept from the press may have stopped
        // running in a later frame.
        if (handler is Component { IsRunning: true })
        {
            Runtime.Guard((handler, argument, message), static call => call.message(call.handler, call.argument));
        }
    }

    private void Press(PointerEvent pointer)
    {
        var graphic = GraphicAt(pointer.Position);
        _pressedAt = pointer.Position;
        _pressed = HandlerOf<PressHandler>(graphic);
        _draggable = HandlerOf<DragHandler>(graphic);

        // A perspective camera has left the board.
        if (graphic?.Pointer != PointerMode.Block && runtime.Stage.MainCamera is { IsOrthographic: true } camera)
        {
            // The board is asked even when an interface handler was found, so both can hold the
            // same press unless the graphic blocks it.
            _held = runtime.Physics2D.MouseTargetAt(camera.ScreenToBoard(pointer.Position));
        }

        Send(_pressed, pointer, static (handler, at) => handler.OnPointerDown(at));
        Send(_held, pointer, static (target, _) => target.OnMouseDown());
    }

    private void Hold(PointerEvent pointer)
    {
        if (!_isDragging && _draggable is not null && Vector2.Distance(_pressedAt, pointer.Position) > DragThreshold)
        {
            BeginDrag(pointer);
        }

        // The frame that begins a drag sends OnBeginDrag and then OnDrag, both with the same
        // pointer.
        Send(_isDragging ? _draggable : null, pointer, static (handler, at) => handler.OnDrag(at));
        Send(_held, pointer, static (target, _) => target.OnMouseDrag());
    }

    private void BeginDrag(PointerEvent pointer)
    {
        _isDragging = true;
        if (!ReferenceEquals(_pressed, _draggable))
        {
            Send(_pressed, pointer, static (handler, at) => handler.OnPointerUp(at, isClick: false));
            // Forgetting the handler keeps the release from sending it a second OnPointerUp. A
            // component that handles both press and drag skips this and hears OnPointerUp at the
            // release.
            _pressed = null;
        }

        Send(_draggable, pointer, static (handler, at) => handler.OnBeginDrag(at));
    }

    private void Release(PointerEvent pointer)
    {
        // The handler is looked up afresh, so letting go over a different child of the same
        // handler is still a click.
        var isClick = _pressed is not null && HandlerAt<PressHandler>(pointer.Position) == _pressed;
        Send(_pressed, (pointer, isClick), static (handler, up) => handler.OnPointerUp(up.pointer, up.isClick));
        Send(_isDragging ? _draggable : null, pointer, static (handler, at) => handler.OnEndDrag(at));
        Send(_held, pointer, static (target, _) => target.OnMouseUp());
        (_pressed, _draggable, _held, _isDragging) = (null, null, null, false);
    }
}
