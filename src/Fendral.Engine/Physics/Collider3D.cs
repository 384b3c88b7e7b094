using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Fendral.Engine.Physics;

/// <summary>
/// A convex shape in space. It belongs to the nearest rigid body at or above its object and is centred on that body;
/// without one it is an immovable wall that follows its transform. Its size takes no account of scale.
/// </summary>
public sealed class Collider3D : Component
{
    private readonly RigidBodyShape _shape;
    private readonly float _reach;
    private RigidBody? _body;

    private Collider3D(RigidBodyShape shape, Vector3 offset)
    {
        _shape = offset == default ? shape : new TransformedShape(shape, (JVector)offset);
        _shape.CalculateBoundingBox(JQuaternion.Identity, JVector.Zero, out var box);
        _reach = Vector3.Max(Vector3.Abs(box.Min), Vector3.Abs(box.Max)).Length();
    }

    /// <summary>A trigger stops nothing, and reports the colliders of rigid bodies that it overlaps.</summary>
    public bool IsTrigger { get; private set; }

    public Rigidbody3D? Rigidbody => SceneObject.GetInParent<Rigidbody3D>();

    private float Bounciness { get; set; }

    public static Collider3D Sphere(float radius, Vector3 offset = default) => new(new SphereShape(radius), offset);

    public static Collider3D Box(Vector3 size, Vector3 offset = default) => new(new BoxShape(size), offset);

    /// <summary>A cylinder whose axis is z: a disc that faces the camera.</summary>
    public static Collider3D Disc(float radius, float depth, Vector3 offset = default) =>
        new(new TransformedShape(new CylinderShape(depth, radius), JMatrix.CreateRotationX(MathF.PI / 2)), offset);

    public Collider3D AsTrigger()
    {
        IsTrigger = true;
        return this;
    }

    /// <param name="bounciness">The share of its speed that a body keeps in a bounce. The higher of two counts.</param>
    public Collider3D Bouncing(float bounciness)
    {
        Bounciness = bounciness;
        return this;
    }

    internal bool Overlaps(Collider3D other)
    {
        var (here, there) = (Transform.Position, other.Transform.Position);
        return Vector3.Distance(here, there) <= _reach + other._reach
            && NarrowPhase.Overlap(_shape, other._shape, Transform.Rotation, other.Transform.Rotation, here, there);
    }

    /// <summary>Hands a solid collider to the library, and keeps a wall where its transform is.</summary>
    internal void Push()
    {
        if (_body is null)
        {
            _body = Rigidbody?.Body ?? Runtime.Physics3D.CreateWall();
            _body.AddShape(_shape, MassInertiaUpdateMode.Preserve);
            _body.Restitution = Bounciness;
        }

        if (_body.MotionType == MotionType.Static)
        {
            (_body.Position, _body.Orientation) = (Transform.Position, Quaternion.Normalize(Transform.Rotation));
        }
    }

    protected override void OnEnable() => Runtime.Physics3D.Colliders.Add(this);

    protected override void OnDisable()
    {
        Runtime.Physics3D.Colliders.Remove(this);
        if (_body is { IsValid: true })
        {
            _body.RemoveShape(_shape, MassInertiaUpdateMode.Preserve);
            if (_body.MotionType == MotionType.Static)
            {
                _body.World.Remove(_body);
            }
        }

        _body = null;
    }
}
