/*
 * Passes drags of a panel to a presenter and serves as that presenter's view. Awake finds the
 * canvas and both rectangles, then makes the presenter; drag events reach it as screen positions,
 * and it calls back here to convert points, compare corners and place the panel.
 */
namespace Fendral.Game.DevTools.FrameRate;

/// <summary>Lets a panel that lies directly on a canvas be dragged anywhere within that canvas.</summary>
public sealed class DragHandlerBehaviour : Component, DragHandler, DragHandlerView
{
    private DragHandlerPresenter _presenter = null!;

    public RectTransform CanvasLayoutRect { get; private set; } = null!;

    public RectTransform PanelLayoutRect { get; private set; } = null!;

    public Rect CanvasRect => CanvasLayoutRect.Rect;

    public Vector2 CanvasPivot => CanvasLayoutRect.Pivot;

    public Rect PanelRect => PanelLayoutRect.Rect;

    public Vector2 PanelPivot => PanelLayoutRect.Pivot;

    public void SetAsLastSibling(RectTransform layout) => layout.SetAsLastSibling();

    /// <summary>
    /// The position counts from the layout's parent, while the presenter works it out in the
    /// canvas's space, which is why the panel has to lie directly on the canvas.
    /// </summary>
    public void SetLocalPosition(RectTransform layout, Vector3 position) => layout.LocalPosition = position;

    /// <summary>
    /// The presenter picks corners by index, 0 for bottom left and 2 for top right, so the order
    /// must hold. Both rectangles are brought out of their own spaces to be comparable.
    /// </summary>
    public Vector2[] GetWorldCorners(RectTransform layout)
    {
        var (min, max) = layout.Rect;
        Vector2[] corners = [min, new(min.X, max.Y), max, new(max.X, min.Y)];
        return [.. corners.Select(corner => Vector2.Transform(corner, layout.LocalToPlane))];
    }

    public bool ConvertScreenPointToLocalPoint(RectTransform layout, Vector2 screenPosition, out Vector2 localPoint)
    {
        localPoint = layout.ScreenToLocal(screenPosition);
        // On false, OnDrag leaves the panel where it is, so no NaN or infinity gets into its
        // position.
        return float.IsFinite(localPoint.X) && float.IsFinite(localPoint.Y);
    }

    void DragHandler.OnBeginDrag(PointerEvent pointer) => _presenter.OnBeginDrag(pointer.Position);

    void DragHandler.OnDrag(PointerEvent pointer) => _presenter.OnDrag(pointer.Position);

    /// <summary>
    /// Nothing is left to finish: the last OnDrag has already clamped the panel, and the next drag
    /// takes a new offset.
    /// </summary>
    void DragHandler.OnEndDrag(PointerEvent pointer)
    {
    }

    protected override void Awake()
    {
        // The search starts at the parent, so a Canvas on the panel's own object is not picked.
        var canvas = Transform.Parent?.SceneObject.GetInParent<Canvas>()
            ?? throw new InvalidOperationException(
                "Canvas is null. This class is intended for using in Canvas, please check where this object has been "
                + "placed.");
        CanvasLayoutRect = canvas.Transform as RectTransform ?? throw new InvalidOperationException(
            "Canvas's transform cannot be casted. This class needs the canvas's layout rectangle to work.");
        PanelLayoutRect = Transform as RectTransform ?? throw new InvalidOperationException(
            "Panel's transform cannot be casted. This class needs the panel's layout rectangle to work.");
        _presenter = new DragHandlerPresenterImpl(this);
    }
}
