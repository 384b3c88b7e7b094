using Fendral.Engine;
using Fendral.Engine.Physics;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using LibraryVector = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Fendral.Playtest.Benchmarks;

/// <summary>The scene's bodies, walls and joints in the physics library alone: the yardstick for the engine.</summary>
internal sealed class BareWorld
{
    private readonly World _world = new(LibraryVector.Zero);
    private readonly Dictionary<Rigidbody2D, Body> _bodies = [];
    private SolverIterations _iterations = new()
    {
        VelocityIterations = 8,
        PositionIterations = 3,
        TOIVelocityIterations = 8,
        TOIPositionIterations = 20,
    };

    public BareWorld()
    {
        foreach (var rigidbody in Scene.FindAll<Rigidbody2D>())
        {
            _bodies[rigidbody] = Copy(rigidbody);
        }

        foreach (var wall in Scene.FindAll<PolygonCollider2D>().Where(IsWall))
        {
            CopyWall(wall);
        }

        foreach (var joint in Scene.FindAll<HingeJoint2D>().Where(joint => joint.ConnectedBody is not null))
        {
            var own = _bodies[joint.SceneObject.Get<Rigidbody2D>()!];
            _world.Add(new RevoluteJoint(own, _bodies[joint.ConnectedBody!], own.Position, useWorldCoordinates: true));
        }
    }

    /// <summary>
    /// Gives every body the game's speed, and drops those that the game no longer simulates: a contracting rope
    /// retires its beads, and a twin that kept them would flatter the game. Places are not copied, since moving a
    /// body by hand would do part of the library's next step outside it.
    /// </summary>
    public void Mirror()
    {
        foreach (var (rigidbody, body) in _bodies)
        {
            var isSimulated = rigidbody.IsRunning && rigidbody.IsSimulated;
            if (body.Enabled != isSimulated)
            {
                body.Enabled = isSimulated;
            }

            if (isSimulated)
            {
                body.LinearVelocity = ToLibrary(rigidbody.Velocity);
            }
        }
    }

    public void Step() => _world.Step(Time.FixedDeltaTime, ref _iterations);

    private static LibraryVector ToLibrary(Vector2 vector) => new(vector.X, vector.Y);

    private static bool IsWall(PolygonCollider2D collider) =>
        collider is { IsRunning: true, IsTrigger: false } && collider.SceneObject.Get<Rigidbody2D>() is null;

    private Body Copy(Rigidbody2D rigidbody)
    {
        var owner = rigidbody.SceneObject;
        var radius = owner.Get<CircleCollider2D>()!.Radius;
        var type = rigidbody.Kind == BodyKind.Dynamic ? BodyType.Dynamic : BodyType.Kinematic;
        var body = _world.CreateBody(ToLibrary(owner.Transform.Position.XY()), rotation: 0, type);
        var fixture = body.CreateCircle(radius, density: rigidbody.Mass / (MathF.PI * radius * radius));
        body.LinearDamping = rigidbody.LinearDamping;
        fixture.Friction = 0;

        // Beads and nodes meet the balls and the walls, and nothing else.
        var isBall = owner.Layer == Game.Level.Layers.Default;
        fixture.CollisionCategories = isBall ? Category.Cat1 : Category.Cat2;
        fixture.CollidesWith = isBall ? Category.All : Category.Cat1;
        return body;
    }

    private void CopyWall(PolygonCollider2D wall)
    {
        var toWorld = wall.Transform.LocalToPlane;
        var corners = wall.Path.Select(point => ToLibrary(Vector2.Transform(point + wall.Offset, toWorld)));
        var fixture = _world.CreateBody().CreatePolygon(new Vertices(corners), density: 1);
        fixture.CollisionCategories = Category.Cat1;
    }
}
