using Jitter2;
using Jitter2.Dynamics;
using Overlap = (Fendral.Engine.Physics.Collider3D Trigger, Fendral.Engine.Physics.Collider3D Visitor);

namespace Fendral.Engine.Physics;

/// <summary>A scene's 3D physics: solid contacts by the library, trigger overlap by the engine.</summary>
internal sealed class PhysicsWorld3D
{
    private const float Friction = 0.3f;

    // Most scenes have no solids, and the library's world holds unmanaged memory, so it is made on first use.
    private World? _world;
    private List<Overlap> _overlaps = [];

    public Vector3 Gravity { get; set; }

    public List<Rigidbody3D> Rigidbodies { get; } = [];

    public List<Collider3D> Colliders { get; } = [];

    public void Reset()
    {
        _world?.Dispose();
        (_world, _overlaps, Gravity) = (null, [], Physics3D.DefaultGravity);
    }

    public RigidBody CreateBody()
    {
        // Gravity is applied body by body, since each has its own share of it.
        _world ??= new World { Gravity = default, AllowDeactivation = false, SolveMode = SolveMode.Deterministic };
        var body = _world.CreateRigidBody();
        body.Damping = (0, body.Damping.angular);
        body.Friction = Friction;
        return body;
    }

    public RigidBody CreateWall()
    {
        var wall = CreateBody();
        wall.MotionType = MotionType.Static;
        return wall;
    }

    public void Step(float seconds)
    {
        if (_world is null)
        {
            return;
        }

        Rigidbodies.ForEach(body => body.Push(Gravity, seconds));
        var solids = Colliders.FindAll(static collider => !collider.IsTrigger);
        solids.ForEach(static solid => solid.Push());
        _world.Step(seconds, multiThread: false);
        Rigidbodies.ForEach(static body => body.Pull());
        DeliverOverlaps(solids.FindAll(static solid => solid.Rigidbody is not null));
    }

    private static void Tell(Overlap overlap, Action<(Component Component, Collider3D Argument)> callback) =>
        overlap.Trigger.SceneObject.Tell(overlap.Visitor, callback);

    private void DeliverOverlaps(List<Collider3D> visitors)
    {
        var previous = _overlaps;
        _overlaps =
        [
            .. from trigger in Colliders
               where trigger.IsTrigger
               from visitor in visitors
               where trigger.Overlaps(visitor)
               select (trigger, visitor),
        ];
        foreach (var overlap in previous.Except(_overlaps).Where(static ended => !ended.Visitor.IsDestroyed))
        {
            Tell(overlap, static call => call.Component.OnTriggerExit(call.Argument));
        }

        // What an earlier callback of this step has switched off is not reported any more.
        foreach (var overlap in _overlaps.Where(static held => held.Trigger.IsRunning && held.Visitor.IsRunning))
        {
            Tell(overlap, previous.Contains(overlap)
                ? static call => call.Component.OnTriggerStay(call.Argument)
                : static call => call.Component.OnTriggerEnter(call.Argument));
        }
    }
}
