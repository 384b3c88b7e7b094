using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Fendral.Engine.Physics;

/// <summary>Lets the physics move an object in space, by the colliders on it and beneath it.</summary>
public sealed class Rigidbody3D : Component
{
    private Vector3 _force;
    private Vector3 _torque;
    private Vector3 _lastMove;

    /// <summary>While this is set only its transform moves it, and it has no velocity of its own.</summary>
    public bool IsKinematic { get; set; }

    public float Mass { get; init; } = 1;

    /// <summary>How hard it is to turn, alike about every axis.</summary>
    public float Inertia { get; init; } = 0.1f;

    public float GravityScale { get; init; } = 1;

    /// <summary>Keeps it at its depth, as between two panes of glass.</summary>
    public bool StaysInPlane { get; init; }

    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second about each axis.</summary>
    public Vector3 AngularVelocity { get; set; }

    internal RigidBody? Body { get; private set; }

    /// <summary>The offset that shows it between its last two steps, since steps and frames do not keep time.</summary>
    internal Vector3 Lag => IsKinematic ? default : _lastMove * (Runtime.Clock.StepFraction - 1);

    /// <summary>Pushes the body during the next step only.</summary>
    public void AddForce(Vector3 force) => _force += force;

    /// <summary>Twists the body during the next step only.</summary>
    public void AddTorque(Vector3 torque) => _torque += torque;

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    internal void Push(Vector3 gravity, float seconds)
    {
        var body = Body!;
        (body.Position, body.Orientation) = (Transform.Position, Quaternion.Normalize(Transform.Rotation));
        body.MotionType = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        body.Velocity = IsKinematic ? default : Velocity + (gravity * GravityScale + _force / Mass) * seconds;
        body.AngularVelocity = IsKinematic ? default : AngularVelocity + _torque / Inertia * seconds;
        (_force, _torque) = (default, default);
    }

    internal void Pull()
    {
        var body = Body!;
        (Velocity, AngularVelocity) = (body.Velocity, body.AngularVelocity);
        _lastMove = (Vector3)body.Position - Transform.Position;
        if (!IsKinematic)
        {
            (Transform.Position, Transform.Rotation) = (body.Position, body.Orientation);
        }
    }

    protected override void OnEnable()
    {
        Body = Runtime.Physics3D.CreateBody();
        Body.SetMassInertia(JSymmetricMatrix.Identity * Inertia, Mass);
        Body.AllowedMotion = StaysInPlane ? MotionAxes.PlaneXY : MotionAxes.All;
        Runtime.Physics3D.Rigidbodies.Add(this);
    }

    protected override void OnDisable()
    {
        Runtime.Physics3D.Rigidbodies.Remove(this);
        Body!.World.Remove(Body);
        (Body, _force, _torque, _lastMove) = (null, default, default, default);
    }
}
