namespace Fendral.Game.Shop.Shelves;

/// <summary>Turns the scroll view above it into pages: whenever it is not dragged, it glides to a shelf.</summary>
public sealed class ShopScrolling : Component
{
    private const float SetUpDelay = 0.2f;

    private int _nextPanId;
    private float? _dragStartX;
    private bool _isScrolling;

    public required ScrollView ScrollView { get; init; }

    public required ShelfMark Marks { get; init; }

    /// <summary>A shorter drag turns no page.</summary>
    public required float MinsignificantDeltaX { get; init; }

    public required float SnapSpeed { get; init; }

    public IReadOnlyList<ShelfClass> Shelves { get; private set; } = [];

    /// <summary>The shelf nearest to the view. It is kept during a drag.</summary>
    public int SelectedPanID { get; private set; }

    public bool CanScroll
    {
        get => ScrollView.Enabled;
        set => ScrollView.Enabled = value;
    }

    /// <summary>Told when a drag begins (true) and when it ends.</summary>
    public void Scroll(bool isDragging)
    {
        StopAllRoutines();
        if (isDragging)
        {
            _dragStartX = ScrollView.Offset;
            _isScrolling = ScrollView.HasInertia = true;
        }
        else
        {
            StartRoutine(Routine.After(Wait.PhysicsStep, () => _isScrolling = ScrollView.HasInertia = false));
        }
    }

    protected override void Start() => Shelves = [.. SceneObject.GetAllInChildren<ShelfClass>()];

    protected override void OnEnable()
    {
        (_nextPanId, SelectedPanID, _dragStartX, _isScrolling) = (0, 0, null, false);
        (ScrollView.Offset, CanScroll) = (0, true);

        // Hosted by the dots, since a drag stops this component's routines.
        Marks.StartRoutine(Routine.After(Wait.Seconds(SetUpDelay), () => Marks.SetUp(this)));
    }

    protected override void Update()
    {
        if (_isScrolling || Shelves.Count == 0)
        {
            return;
        }

        if (ScrollView.Offset - _dragStartX is { } dragged && MathF.Abs(dragged) > MinsignificantDeltaX)
        {
            _nextPanId = Math.Clamp(SelectedPanID + MathF.Sign(dragged), 0, Shelves.Count - 1);
        }

        _dragStartX = null;
        var t = Math.Clamp(SnapSpeed * Time.FixedDeltaTime, 0, 1);
        ScrollView.Offset = float.Lerp(ScrollView.Offset, SnapOffsetOf(_nextPanId), t * t * (3 - 2 * t));
        SelectedPanID = Enumerable.Range(0, Shelves.Count)
            .MinBy(shelf => (MathF.Abs(SnapOffsetOf(shelf) - ScrollView.Offset), -shelf));
    }

    private float SnapOffsetOf(int shelf) => Shelves[shelf].Transform.LocalPosition.X;
}
