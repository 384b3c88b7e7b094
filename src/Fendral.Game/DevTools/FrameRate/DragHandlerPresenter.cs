namespace Fendral.Game.DevTools.FrameRate;

/// <summary>What a draggable panel needs of itself and of the canvas that it lies on.</summary>
public interface DragHandlerView
{
    RectTransform CanvasLayoutRect { get; }

    RectTransform PanelLayoutRect { get; }

    Rect CanvasRect { get; }

    Vector2 CanvasPivot { get; }

    Rect PanelRect { get; }

    Vector2 PanelPivot { get; }

    void SetAsLastSibling(RectTransform layout);

    void SetLocalPosition(RectTransform layout, Vector3 position);

    /// <summary>Bottom left, top left, top right, bottom right.</summary>
    Vector2[] GetWorldCorners(RectTransform layout);

    bool ConvertScreenPointToLocalPoint(RectTransform layout, Vector2 screenPosition, out Vector2 localPoint);
}

/// <summary>Moves a panel with the pointer.</summary>
public interface DragHandlerPresenter
{
    void OnBeginDrag(Vector2 eventDataPosition);

    void OnDrag(Vector2 eventDataPosition);
}

/// <summary>Keeps the panel inside the canvas: pushed against an edge, it stays on it until dragged back.</summary>
public sealed class DragHandlerPresenterImpl(DragHandlerView dragHandlerView) : DragHandlerPresenter
{
    private const int BottomLeft = 0;
    private const int TopRight = 2;

    private readonly DragHandlerView _dragHandlerView =
        dragHandlerView ?? throw new ArgumentNullException(nameof(dragHandlerView));

    private Vector2 _pointerOffset;

    public bool ClampedToLeft { get; private set; } = true;

    public bool ClampedToRight { get; private set; }

    public bool ClampedToTop { get; private set; }

    public bool ClampedToBottom { get; private set; }

    public void OnBeginDrag(Vector2 eventDataPosition)
    {
        var panel = _dragHandlerView.PanelLayoutRect;
        _dragHandlerView.SetAsLastSibling(panel);
        _dragHandlerView.ConvertScreenPointToLocalPoint(panel, eventDataPosition, out _pointerOffset);
    }

    public void OnDrag(Vector2 eventDataPosition)
    {
        var (canvas, panel) = (_dragHandlerView.CanvasLayoutRect, _dragHandlerView.PanelLayoutRect);
        if (!_dragHandlerView.ConvertScreenPointToLocalPoint(canvas, eventDataPosition, out var pointer))
        {
            return;
        }

        var dragged = pointer - _pointerOffset;
        _dragHandlerView.SetLocalPosition(panel, dragged.WithZ());
        UpdateClamps(_dragHandlerView.GetWorldCorners(canvas), _dragHandlerView.GetWorldCorners(panel));
        _dragHandlerView.SetLocalPosition(panel, Clamp(dragged).WithZ());
    }

    // Right is decided before left, and top before bottom; a side that has just been let go of ends the pair.
    // Where the panel juts out, it is past the top right corner or below the bottom left one.
    private void UpdateClamps(Vector2[] canvas, Vector2[] panel)
    {
        var (past, below) = (panel[TopRight] - canvas[TopRight], panel[BottomLeft] - canvas[BottomLeft]);
        (ClampedToRight, ClampedToLeft) = Decide(past.X > 0, ClampedToRight, below.X < 0, ClampedToLeft);
        (ClampedToTop, ClampedToBottom) = Decide(past.Y > 0, ClampedToTop, below.Y < 0, ClampedToBottom);
    }

    private static (bool First, bool Second) Decide(
        bool isBeyondFirst, bool wasFirst, bool isBeyondSecond, bool wasSecond)
    {
        if (isBeyondFirst)
        {
            return (true, wasSecond);
        }

        return wasFirst ? (false, wasSecond) : (false, isBeyondSecond);
    }

    private Vector2 Clamp(Vector2 dragged)
    {
        var (room, roomPivot) = (_dragHandlerView.CanvasRect.Size, _dragHandlerView.CanvasPivot);
        var (size, pivot) = (_dragHandlerView.PanelRect.Size, _dragHandlerView.PanelPivot);
        var highest = room * (Vector2.One - roomPivot) - size * (Vector2.One - pivot);
        var lowest = size * pivot - room * roomPivot;
        return new Vector2(
            ClampedToRight ? highest.X : ClampedToLeft ? lowest.X : dragged.X,
            ClampedToTop ? highest.Y : ClampedToBottom ? lowest.Y : dragged.Y);
    }
}
