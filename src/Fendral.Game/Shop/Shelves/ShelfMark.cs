/*
 * Draws one dot per shelf and tells the shelf in view to take over the shared buttons.
 * ShopScrolling calls SetUp shortly after it is enabled; until then _scrolling is null and
 * FixedUpdate does nothing. From then on each physics step compares the selected shelf with the
 * last one seen, and a change resets the dots, activates the shelf and swells its dot.
 */
namespace Fendral.Game.Shop.Shelves;

/// <summary>The page dots. They follow the paging, and activate the shelf that it comes to.</summary>
public sealed class ShelfMark : Component
{
    private const int LabelChangeSteps = 10;
    private const float ShareOfStep = 1f / LabelChangeSteps;
    private const float DotPitch = 56;

    private readonly List<Image> _dots = [];
    private ShopScrolling? _scrolling;
    private int? _currentShelf;

    public required Template DotTemplate { get; init; }

    public required float BaseScale { get; init; }

    public required float ActiveScale { get; init; }

    public required Color BaseColor { get; init; }

    public required Color ActiveColor { get; init; }

    public void SetUp(ShopScrolling scrolling)
    {
        _dots.ForEach(dot => dot.SceneObject.DestroyNow());
        _dots.Clear();
        var count = scrolling.Shelves.Count;
        for (var i = 0; i < count; i++)
        {
            var dot = DotTemplate.Instantiate(Transform).RequireComponent<Image>();
            // Centres the row on this object: three dots stand at -56, 0 and 56, two at -28 and
            // 28.
            dot.RectTransform.At((i - (count - 1) / 2f) * DotPitch, 0);
            _dots.Add(dot);
        }

        ResetDots();
        _scrolling = scrolling;
    }

    public void UpdateActiveShelf() => _scrolling?.Shelves[_scrolling.SelectedPanID].Activate();

    /// <summary>
    /// Forgetting the shelf as well makes the next SetUp count as a change, even if shelf 0 is
    /// selected again.
    /// </summary>
    protected override void OnDisable() => (_scrolling, _currentShelf) = (null, null);

    protected override void FixedUpdate()
    {
        if (_scrolling is { Shelves.Count: > 0, SelectedPanID: var selected } && selected != _currentShelf)
        {
            _currentShelf = selected;
            // A swell still running would go on enlarging the old dot after the reset.
            StopAllRoutines();
            ResetDots();
            UpdateActiveShelf();
            StartRoutine(Swell(_dots[selected]));
        }
    }

    private void ResetDots()
    {
        foreach (var dot in _dots)
        {
            (dot.Transform.LocalScale, dot.Color) = (new Vector3(BaseScale), BaseColor);
        }
    }

    private IEnumerable<Wait> Swell(Image dot)
    {
        for (var step = 0; step < LabelChangeSteps; step++)
        {
            // Each step covers a tenth of what is left, so the dot slows down and stops short of
            // the target: ten steps cover about 65 percent, taking a scale from 1 to about 1.46
            // when the target is 1.7.
            dot.Transform.LocalScale = Vector3.Lerp(dot.Transform.LocalScale, new Vector3(ActiveScale), ShareOfStep);
            dot.Color = Color.Lerp(dot.Color, ActiveColor, ShareOfStep);
            yield return Wait.PhysicsStep;
        }
    }
}
