namespace Fendral.Game.DevTools.FrameRate;

/// <summary>Lets a panel that lies directly on a canvas be dragged anywhere within that canvas.</summary>
public sealed class DragHandlerBehaviour : Component, DragHandler
{
    private RectTransform _canvas = null!;
    private Vector2 _pointerOffset;

    private RectTransform Panel => (RectTransform)Transform;

    void DragHandler.OnBeginDrag(PointerEvent pointer)
    {
        Panel.SetAsLastSibling();
        _pointerOffset = Panel.ScreenToLocal(pointer.Position);
    }

    void DragHandler.OnDrag(PointerEvent pointer)
    {
        var (room, panel) = (_canvas.Rect, Panel.Rect);
        var wanted = _canvas.ScreenToLocal(pointer.Position) - _pointerOffset;
        Panel.LocalPosition = Vector2.Min(Vector2.Max(wanted, room.Min - panel.Min), room.Max - panel.Max).WithZ();
    }

    void DragHandler.OnEndDrag(PointerEvent pointer)
    {
    }

    protected override void Awake() =>
        _canvas = Transform.Parent?.SceneObject.GetInParent<Canvas>()?.Transform as RectTransform
        ?? throw new InvalidOperationException(
            "This class is intended for using in Canvas, please check where this object has been placed.");
}
