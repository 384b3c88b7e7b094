using nkast.Aether.Physics2D.Collision.Shapes;

namespace Fendral.Engine.Physics;

/// <summary>
/// A shape that follows its object's transform, scale included. A solid one belongs to the rigid body on its own
/// object; without one it is an immovable wall that pushes bodies aside when its transform moves.
/// </summary>
public abstract class Collider2D : Component
{
    /// <summary>A trigger stops nothing, and reports every collider that it overlaps.</summary>
    public bool IsTrigger { get; init; }

    public float Friction { get; init; }

    public float Bounciness { get; init; }

    public Vector2 Offset
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The box round the shape in the world.</summary>
    public Rect Bounds => Outline.Bounds;

    internal Outline Outline
    {
        get
        {
            field ??= new Outline();
            Trace(field, Transform.LocalToPlane);
            return field;
        }
    }

    /// <summary>Whether the shape has changed since the library was given it.</summary>
    internal bool IsReshaped { get; set; }

    public bool Contains(Vector2 worldPoint) => Outline.Contains(worldPoint);

    /// <summary>The library's shapes for it, in the space of its body.</summary>
    internal abstract IEnumerable<Shape> CreateShapes(Matrix3x2 toBody);

    private protected abstract void Trace(Outline outline, Matrix3x2 toWorld);

    private protected void Reshape<T>(ref T target, T value)
    {
        target = value;
        IsReshaped = true;
    }

    protected override void OnEnable() => Runtime.Physics2D.Add(this);

    protected override void OnDisable() => Runtime.Physics2D.Remove(this);
}
