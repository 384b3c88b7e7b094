using Fendral.Game.Level.Effects;

namespace Fendral.Game.Guides;

/// <summary>The hand, the window and the dimming, which all the tutorials of a scene share.</summary>
public sealed class GuideStage
{
    /// <summary>The place among the screens for the hand: over the level's buttons, and under every popup.</summary>
    public const string CursorParentName = "GuideCursorParent";

    private const float WindowScale = 0.8f;

    /// <summary>The window's middle stays between these heights, clear of the top bar and of the tool buttons.</summary>
    private const float WindowLowest = -3.3f;
    private const float WindowHighest = 3.5f;

    private readonly SceneObject _cursor;
    private readonly Animator _animator;
    private readonly SceneObject _window;
    private readonly Label _text;
    private readonly GuideScreenView _overlay;
    public GuideStage(GameGuideControllerView view, Transform screens, BoardDimming dimming)
    {
        Dimming = dimming;
        _overlay = screens.RequireChildAndComponent<GuideScreenView>(GuideScreenBehaviour.ObjectName);
        _overlay.OnPointerDownAction += HideWindowGuideOnTap;

        _cursor = view.CursorTemplate.Instantiate(screens.RequireChild(CursorParentName));
        _animator = _cursor.RequireComponent<Animator>();
        _cursor.SetActive(false);

        _window = view.GuideWindowTemplate.Instantiate(screens);
        _window.Transform.LocalScale = new Vector3(WindowScale);
        _window.Transform.SiblingIndex = 0;
        _text = _window.GetInChildren<Label>() ?? throw RuntimeUtils.LogAndCrash("The guide window has no label");
        _window.SetActive(false);
    }

    /// <summary>Each tutorial asks it under its own name.</summary>
    public BoardDimming Dimming { get; }

    /// <param name="trigger">A gesture of <see cref="GuideCursor"/>. Without one the hand just points.</param>
    /// <param name="angle">How far the hand is turned from pointing upwards.</param>
    public void ShowCursor(Vector2 position, string? trigger = null, float angle = 0)
    {
        SwitchOnAfresh(_cursor);
        PlaceCursor(position);
        _cursor.Transform.LocalAngle = angle;
        if (trigger is not null)
        {
            _animator.SetTrigger(trigger);
        }
    }

    public void PlaceCursor(Vector2 position) => _cursor.Transform.Position = position.WithZ();

    public void HideCursor() => _cursor.SetActive(false);

    /// <param name="height">The world y of the window's middle.</param>
    public void ShowWindow(float height, string text)
    {
        SwitchOnAfresh(_window);
        _text.Text = text;
        _window.Transform.Position = new Vector3(0, height, 0);
        _overlay.SceneObject.SetActive(true);
    }

    /// <summary>
    /// The height at which the window leaves the hand clear and hides the fewest of the objects, and of those heights
    /// the nearest to the wanted one.
    /// </summary>
    /// <param name="hand">The world area of the hand, which the window never hides where it can help it.</param>
    /// <param name="objects">The world areas of what else the window had better not hide.</param>
    public float WindowHeightClearOf(float wanted, Rect hand, IEnumerable<Rect> objects)
    {
        var half = ((RectTransform)_window.Transform).ScreenBounds.Size / Screen.PixelsPerUnit / 2;
        // The heights at which the window would hide each area; none for an area beside it.
        var barred = objects.Prepend(hand)
            .Select(area => area.Min.X < half.X && area.Max.X > -half.X
                ? (Low: area.Min.Y - half.Y, High: area.Max.Y + half.Y)
                : (Low: 0f, High: 0f))
            .ToList();
        return barred
            .SelectMany(span => (float[])[span.Low, span.High])
            .Prepend(wanted)
            .Where(height => height is >= WindowLowest and <= WindowHighest)
            .DefaultIfEmpty(wanted)
            .MinBy(height =>
            {
                var hides = barred.ConvertAll(span => height > span.Low && height < span.High);
                return (hides[0], hides.Count(hidden => hidden), MathF.Abs(height - wanted));
            });
    }

    public void HideWindowGuideOnTap()
    {
        _window.SetActive(false);
        _overlay.SceneObject.SetActive(false);
    }

    private static void SwitchOnAfresh(SceneObject animated)
    {
        animated.SetActive(false);
        animated.SetActive(true);
    }
}
