namespace Fendral.Engine.Ui;

/// <summary>Points of a rectangle, as shares of its size from the bottom left.</summary>
public static class Anchor
{
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
}

/// <summary>An interface rectangle, anchored to its parent's. Its origin is its pivot and its units are screen pixels.</summary>
public sealed class RectTransform : Transform
{
    private float _z;

    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>How much larger it is than the span of its anchors: its size, when they meet in a point.</summary>
    public Vector2 SizeDelta
    {
        get;
        set => Change(ref field, value);
    } = new(100);

    public Vector2 Size => ParentRect.Size * (AnchorMax - AnchorMin) + SizeDelta;

    /// <summary>The rectangle in its own space.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    public Rect ScreenBounds
    {
        get
        {
            var world = Rect.Transformed(LocalToPlane);
            return new Rect(Rendering.Screen.FromWorld(world.Min), Rendering.Screen.FromWorld(world.Max));
        }
    }

    public override Vector3 LocalPosition
    {
        get => (AnchorPoint + AnchoredPosition).WithZ(_z);
        set
        {
            _z = value.Z;
            AnchoredPosition = value.XY() - AnchorPoint;
        }
    }

    private Rect ParentRect => (Parent as RectTransform)?.Rect ?? default;

    private Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentRect;
            return parent.Min + parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
        }
    }

    /// <summary>Creates an interface object, 100 units square, in the middle of its parent.</summary>
    public static RectTransform Create(string name, Transform? parent) =>
        (RectTransform)new SceneObject(name, parent, new RectTransform(), isDormant: false).Transform;

    public RectTransform AddChild(string name) => Create(name, this);

    public T Add<T>(T component)
        where T : Component => SceneObject.Add(component);

    /// <summary>Puts the pivot at an offset from a point of the parent (an <see cref="Anchor"/>).</summary>
    public RectTransform At(Vector2 anchor, float x = 0, float y = 0)
    {
        AnchorMin = AnchorMax = anchor;
        AnchoredPosition = new Vector2(x, y);
        return this;
    }

    /// <summary>Puts the pivot at an offset from the parent's centre.</summary>
    public RectTransform At(float x, float y) => At(Anchor.Center, x, y);

    public RectTransform Sized(float width, float height)
    {
        SizeDelta = new Vector2(width, height);
        return this;
    }

    public RectTransform Pivoted(Vector2 pivot)
    {
        Pivot = pivot;
        return this;
    }

    /// <summary>Makes it fill its parent but for margins.</summary>
    public RectTransform Stretch(float left = 0, float right = 0, float top = 0, float bottom = 0)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SizeDelta = -new Vector2(left + right, top + bottom);
        AnchoredPosition = new Vector2(left, bottom) + SizeDelta * Pivot;
        return this;
    }

    /// <summary>Switches the object off.</summary>
    public RectTransform Hidden()
    {
        SceneObject.SetActive(false);
        return this;
    }

    /// <summary>The point of its own space that shows at a screen pixel.</summary>
    public Vector2 ScreenToLocal(Vector2 pixel) => Matrix3x2.Invert(LocalToPlane, out var toLocal)
        ? Vector2.Transform(Rendering.Screen.ToWorld(pixel), toLocal)
        : new Vector2(float.PositiveInfinity);
}
