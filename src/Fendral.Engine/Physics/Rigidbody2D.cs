namespace Fendral.Engine.Physics;

public enum BodyKind
{
    /// <summary>Moved by forces and contacts. Writing its transform teleports it.</summary>
    Dynamic,

    /// <summary>Moved only by its transform or its velocity, pushing dynamic bodies aside.</summary>
    Kinematic,
}

/// <summary>Lets the physics move an object, by the solid colliders on that same object.</summary>
public sealed class Rigidbody2D : Component
{
    public BodyKind Kind { get; set; }

    /// <summary>While this is off the object, with its colliders and joints, takes no part in the physics.</summary>
    public bool IsSimulated { get; set; } = true;

    public float Mass
    {
        get;
        set
        {
            field = value;
            SceneObject?.BodyLink?.NeedsFixtures = true;
        }
    } = 1;

    public float LinearDamping { get; set; }

    public float AngularDamping { get; set; } = 0.05f;

    public float GravityScale { get; set; } = 1;

    public bool FreezesRotation { get; init; }

    /// <summary>Keeps a small fast body from passing through other dynamic bodies.</summary>
    public bool IsBullet { get; init; }

    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second.</summary>
    public float AngularVelocity { get; set; }

    /// <summary>Where the body is drawn: between its last two steps, since steps and frames do not keep time.</summary>
    public Vector2 SmoothPosition => Transform.Position.XY() + Lag;

    internal Vector2 Lag => LastMove * (Runtime.Clock.StepFraction - 1);

    internal Vector2 LastMove { get; set; }

    internal Vector2 Force { get; set; }

    /// <summary>Pushes the body during the next step only.</summary>
    public void AddForce(Vector2 force) => Force += force;

    public void AddImpulse(Vector2 impulse) => Velocity += impulse / Mass;

    protected override void OnEnable() => Runtime.Physics2D.LinkOf(SceneObject).Rigidbody = this;

    protected override void OnDisable()
    {
        Runtime.Physics2D.LinkOf(SceneObject).Rigidbody = null;
        (Velocity, AngularVelocity, LastMove, Force) = (default, 0, default, default);
    }
}
