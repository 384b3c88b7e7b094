using Fendral.Engine.Input;

namespace Fendral.Engine.Ui;

/// <summary>
/// Moves its content through a viewport along one axis, by drag, inertia and wheel. The content may be moved or
/// resized at any time, also in the middle of a drag.
/// </summary>
public sealed class ScrollView : Component, PressHandler, DragHandler, WheelHandler
{
    private const float FrameSeconds = Time.UnscaledDeltaTime;
    private const float GlideFriction = 2.2f;
    private const float RestingSpeed = 8;
    private const float VelocitySmoothing = 0.35f;
    private const float StretchResistance = 0.02f;
    private const float SpringShare = 0.2f;
    private const float SpeedKeptPastEnd = 0.55f;
    private const float WheelStep = 180;
    private const float WheelShare = 0.25f;
    private const float Negligible = 0.1f;

    private float _wheelDistance;
    private float? _reportedOffset;

    /// <summary>Once in each frame that finds the content moved, whoever moved it.</summary>
    public event Action? Changed;

    public event Action? DragStarted;

    public event Action? DragEnded;

    /// <summary>A child of the viewport.</summary>
    public required RectTransform Content { get; init; }

    public RectTransform Viewport => (RectTransform)Content.Parent!;

    public FlowDirection Direction { get; init; }

    /// <summary>Whether the content stretches past its ends and springs back, rather than stopping dead.</summary>
    public bool IsElastic { get; set; } = true;

    public bool HasInertia { get; set; } = true;

    public bool IsDragging { get; private set; }

    /// <summary>The change of <see cref="Offset"/> in a second.</summary>
    public float Velocity { get; set; }

    /// <summary>How far the view has travelled from the content's start: from 0 to <see cref="MaxOffset"/>.</summary>
    public float Offset
    {
        get => Direction.Along(StartOf(Viewport) - Content.LocalPosition.XY() - StartOf(Content));
        set => Content.AnchoredPosition -= Direction.ToVector() * (value - Offset);
    }

    public float MaxOffset => MathF.Max(0, Direction.LengthOf(Content.Size) - Direction.LengthOf(Viewport.Size));

    private float Overshoot => Offset - Clamped(Offset);

    /// <summary>
    /// Makes a rectangle a scroll view, with a masked "Viewport" that holds the "Content". The content is as wide as
    /// the viewport and hangs from its starting edge; size it by hand or with a <see cref="StackLayout"/>.
    /// </summary>
    public static ScrollView AddTo(RectTransform rect, FlowDirection direction = FlowDirection.Down)
    {
        var viewport = rect.AddChild("Viewport").Stretch();
        viewport.Add(new RectMask());
        viewport.Add(new Image { Pointer = PointerMode.Block });
        var edge = direction.StartEdge();
        var content = viewport.AddChild("Content").Pivoted(edge).At(edge).Sized(rect.Size.X, rect.Size.Y);
        return rect.Add(new ScrollView { Content = content, Direction = direction });
    }

    /// <summary>The offset that brings something in the content as near the middle as the ends allow.</summary>
    public float OffsetToCenter(Transform target)
    {
        var fromMiddle = Viewport.InverseTransformPoint(target.Position).XY() - Viewport.Rect.Center;
        return Clamped(Offset + Direction.Along(fromMiddle));
    }

    public void StopMovement() => (Velocity, _wheelDistance) = (0, 0);

    void PressHandler.OnPointerDown(PointerEvent pointer) => StopMovement();

    void PressHandler.OnPointerUp(PointerEvent pointer, bool isClick)
    {
    }

    void DragHandler.OnBeginDrag(PointerEvent pointer)
    {
        StopMovement();
        IsDragging = true;
        DragStarted?.Invoke();
    }

    void DragHandler.OnDrag(PointerEvent pointer)
    {
        var moved = Viewport.ScreenToLocal(pointer.Position) - Viewport.ScreenToLocal(pointer.Position - pointer.Delta);
        var step = float.IsFinite(moved.X) ? -Direction.Along(moved) : 0;
        if (step * Overshoot > 0)
        {
            step /= 1 + MathF.Abs(Overshoot) * StretchResistance;
        }

        Offset += step;
        Velocity = float.Lerp(Velocity, step / FrameSeconds, VelocitySmoothing);
    }

    void DragHandler.OnEndDrag(PointerEvent pointer)
    {
        IsDragging = false;
        DragEnded?.Invoke();
    }

    void WheelHandler.OnWheel(float notches)
    {
        Velocity = 0;
        _wheelDistance += (Direction == FlowDirection.Up ? notches : -notches) * WheelStep;
    }

    protected internal override void Update()
    {
        if (!IsDragging)
        {
            FollowWheel();
            Glide();
            SpringBack();
        }

        if (!IsElastic && Overshoot != 0)
        {
            Offset = Clamped(Offset);
            Velocity = 0;
        }

        if (_reportedOffset != Offset)
        {
            _reportedOffset = Offset;
            Changed?.Invoke();
        }
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        StopMovement();
    }

    private Vector2 StartOf(RectTransform rect) => rect.Rect.Min + rect.Size * Direction.StartEdge();

    private float Clamped(float offset) => Math.Clamp(offset, 0, MaxOffset);

    private void FollowWheel()
    {
        if (MathF.Abs(_wheelDistance) > Negligible)
        {
            var step = _wheelDistance * WheelShare;
            _wheelDistance -= step;
            Offset = Clamped(Offset + step);
        }
    }

    private void Glide()
    {
        var kept = MathF.Abs(Overshoot) > Negligible ? SpeedKeptPastEnd : 1 - GlideFriction * FrameSeconds;
        Velocity = HasInertia && MathF.Abs(Velocity) > RestingSpeed ? Velocity * kept : 0;
        if (Velocity != 0)
        {
            Offset += Velocity * FrameSeconds;
        }
    }

    private void SpringBack()
    {
        if (IsElastic && MathF.Abs(Overshoot) > Negligible)
        {
            Offset -= Overshoot * SpringShare;
        }
    }
}
