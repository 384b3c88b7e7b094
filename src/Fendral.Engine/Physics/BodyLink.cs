using nkast.Aether.Physics2D.Dynamics;
using LibraryVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Fendral.Engine.Physics;

/// <summary>Keeps one scene object and its body in the library alike: before a step one way, after it the other.</summary>
internal sealed class BodyLink(SceneObject owner)
{
    /// <summary>A wall that moves further than this in one step has been put somewhere else, and pushes nothing.</summary>
    private const float LongestPush = 1;

    private const float ShapeTolerance = 1e-3f;

    private Matrix3x2 _pose;
    private Matrix3x2 _shape;
    private (int Layer, int Mask) _filter;
    private bool _isFollowing;

    public Rigidbody2D? Rigidbody { get; set; }

    public List<Collider2D> Colliders { get; } = [];

    public List<HingeJoint2D> Joints { get; } = [];

    public Body? Body { get; private set; }

    public bool NeedsFixtures { get; set; }

    public bool IsUnused => Rigidbody is null && Colliders.Count == 0 && Joints.Count == 0;

    public SceneObject Owner => owner;

    private bool IsDynamic => Rigidbody?.Kind == BodyKind.Dynamic;

    /// <summary>Carries the object's state into the library.</summary>
    public void Push(World world, LayerTable layers, Vector2 gravity, float step)
    {
        if (!(Rigidbody?.IsSimulated ?? Colliders.Count > 0))
        {
            RemoveBody();
            return;
        }

        var pose = owner.Transform.LocalToPlane;
        var body = Body ??= CreateBody(world, pose);
        if (Rigidbody is not null)
        {
            PushMotion(body, Rigidbody, gravity);
        }
        else if (_isFollowing)
        {
            (body.LinearVelocity, body.AngularVelocity) = (default, 0);
        }

        _isFollowing = false;
        if (pose != _pose)
        {
            Follow(body, pose, step);
        }

        PushFixtures(body, (owner.Layer, layers.MaskOf(owner.Layer)));
    }

    /// <summary>Carries the result of a step back to the object.</summary>
    public void Pull()
    {
        if (Body is null || Rigidbody is null)
        {
            return;
        }

        Rigidbody.LastMove = _isFollowing ? default : Body.Position.FromLibrary() - _pose.Translation;
        if (!_isFollowing)
        {
            Rigidbody.Velocity = Body.LinearVelocity.FromLibrary();
            Rigidbody.AngularVelocity = float.RadiansToDegrees(Body.AngularVelocity);
        }

        if (!_isFollowing && Body.Awake)
        {
            PlaceTransform(Body);
        }
    }

    /// <summary>Puts a dynamic body's object back if the step of a body above it has carried it off.</summary>
    public void UndoCarrying()
    {
        if (Body is not null && IsDynamic && owner.Transform.Parent?.SceneObject.BodyLink is { IsDynamic: true })
        {
            PlaceTransform(Body);
        }
    }

    public void RemoveBody()
    {
        Body?.World.Remove(Body);
        Body = null;
        Rigidbody?.LastMove = default;
    }

    private static float AngleOf(Matrix3x2 pose) => MathF.Atan2(pose.M12, pose.M11);

    private static float Turn(float from, float to) => MathF.IEEERemainder(to - from, MathF.Tau);

    /// <summary>What is left of a pose without its position and rotation: scale, shear and mirroring.</summary>
    private static Matrix3x2 ShapeOf(Matrix3x2 pose) =>
        (pose with { Translation = default }) * Matrix3x2.CreateRotation(-AngleOf(pose));

    private Body CreateBody(World world, Matrix3x2 pose)
    {
        (_pose, _shape, NeedsFixtures) = (pose, ShapeOf(pose), true);
        var body = world.CreateBody(pose.Translation.ToLibrary(), AngleOf(pose));
        body.FixedRotation = Rigidbody?.FreezesRotation ?? false;
        body.IsBullet = Rigidbody?.IsBullet ?? false;
        return body;
    }

    private void PushMotion(Body body, Rigidbody2D rigidbody, Vector2 gravity)
    {
        var type = IsDynamic ? BodyType.Dynamic : BodyType.Kinematic;
        NeedsFixtures |= body.BodyType != type;
        body.BodyType = type;
        body.LinearDamping = rigidbody.LinearDamping;
        body.AngularDamping = rigidbody.AngularDamping;

        // Setting a velocity wakes a body, so one that is at rest is left to fall asleep.
        if (rigidbody.Velocity != body.LinearVelocity.FromLibrary())
        {
            body.LinearVelocity = rigidbody.Velocity.ToLibrary();
        }

        if (rigidbody.AngularVelocity != float.RadiansToDegrees(body.AngularVelocity))
        {
            body.AngularVelocity = float.DegreesToRadians(rigidbody.AngularVelocity);
        }

        var force = rigidbody.Force + gravity * (rigidbody.GravityScale * rigidbody.Mass);
        rigidbody.Force = default;
        if (force != default)
        {
            body.ApplyForce(force.ToLibrary(), body.WorldCenter);
        }
    }

    private void Follow(Body body, Matrix3x2 pose, float step)
    {
        var shape = ShapeOf(pose);
        if (Vector2.Distance(shape.X, _shape.X) + Vector2.Distance(shape.Y, _shape.Y) > ShapeTolerance)
        {
            (_shape, NeedsFixtures) = (shape, true);
        }

        _pose = pose;
        var move = pose.Translation - body.Position.FromLibrary();
        var turn = Turn(body.Rotation, AngleOf(pose));
        if (IsDynamic || move.Length() > LongestPush)
        {
            body.SetTransform(pose.Translation.ToLibrary(), body.Rotation + turn);
            body.Awake = true;
            return;
        }

        // Arriving by a velocity, rather than by a jump, is what makes a moving wall push.
        _isFollowing = true;
        body.BodyType = BodyType.Kinematic;
        body.LinearVelocity = (move / step).ToLibrary();
        body.AngularVelocity = turn / step;
    }

    private void PushFixtures(Body body, (int Layer, int Mask) filter)
    {
        foreach (var collider in Colliders)
        {
            NeedsFixtures |= collider.IsReshaped;
            collider.IsReshaped = false;
        }

        if (!NeedsFixtures && filter == _filter)
        {
            return;
        }

        (NeedsFixtures, _filter) = (false, filter);
        while (body.FixtureList.Count > 0)
        {
            body.Remove(body.FixtureList[0]);
        }

        // A loop, not a lambda: capturing the body would cost an allocation on every step, fixtures or not.
        foreach (var collider in Colliders)
        {
            AddFixtures(body, collider);
        }
        if (IsDynamic)
        {
            var inertiaPerMass = body.Inertia / body.Mass;
            body.Mass = Rigidbody!.Mass;
            body.Inertia = inertiaPerMass * body.Mass;
        }
    }

    private void AddFixtures(Body body, Collider2D collider)
    {
        foreach (var shape in collider.CreateShapes(_shape))
        {
            // The library lets a fixture be filtered only once it is on a body.
            var fixture = body.CreateFixture(shape);
            fixture.Tag = collider;
            fixture.Friction = collider.Friction;
            fixture.Restitution = collider.Bounciness;
            fixture.CollisionCategories = (Category)(1 << _filter.Layer);
            fixture.CollidesWith = (Category)_filter.Mask;
        }
    }

    private void PlaceTransform(Body body)
    {
        var transform = owner.Transform;
        var turn = float.RadiansToDegrees(Turn(AngleOf(transform.LocalToPlane), body.Rotation));
        var isMirrored = transform.Parent?.LocalToPlane.GetDeterminant() < 0;
        transform.Position = body.Position.FromLibrary().WithZ(transform.Position.Z);
        transform.LocalRotation = Quaternion.Normalize(Angles.AboutZ(isMirrored ? -turn : turn) * transform.LocalRotation);
        _pose = transform.LocalToPlane;
    }
}

internal static class LibraryVectors
{
    public static LibraryVector ToLibrary(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 FromLibrary(this LibraryVector vector) => new(vector.X, vector.Y);
}
