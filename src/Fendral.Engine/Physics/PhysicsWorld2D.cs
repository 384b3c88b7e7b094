using Fendral.Engine.Input;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Fendral.Engine.Physics;

/// <summary>A scene's 2D physics: solid contacts and joints by the library, trigger overlap by the engine.</summary>
internal sealed class PhysicsWorld2D
{
    private static readonly Vector2 DefaultGravity = new(0, -9.81f);

    private readonly List<BodyLink> _links = [];
    private readonly List<Collider2D> _colliders = [];
    private readonly HashSet<Collider2D> _listed = [];
    private readonly List<Pair> _collisions = [];
    private TriggerTracker _triggers = new();
    private World _world = NewWorld();

    // A rope holds best with these: more iterations let light balls through and pull the bundle off its node.
    private SolverIterations _iterations = new()
    {
        VelocityIterations = 8,
        PositionIterations = 3,
        TOIVelocityIterations = 8,
        TOIPositionIterations = 20,
    };

    public Vector2 Gravity { get; set; }

    public LayerTable Layers { get; private set; } = new();

    public void Reset()
    {
        _links.ForEach(link => link.RemoveBody());
        Prune();
        (Gravity, Layers, _triggers) = (DefaultGravity, new LayerTable(), new TriggerTracker());

        // Gravity is applied as a force, since each body has its own share of it.
        _world = NewWorld();
        _world.ContactManager.BeginContact += NoteCollision;
    }

    private static World NewWorld() => new(new LayeredBroadPhase()) { Gravity = Vector2.Zero.ToLibrary() };

    public BodyLink LinkOf(SceneObject owner)
    {
        if (owner.BodyLink is null)
        {
            owner.BodyLink = new BodyLink(owner);
            _links.Add(owner.BodyLink);
        }

        return owner.BodyLink;
    }

    public void Add(Collider2D collider)
    {
        if (_listed.Add(collider))
        {
            _colliders.Add(collider);
        }

        if (!collider.IsTrigger)
        {
            var link = LinkOf(collider.SceneObject);
            link.Colliders.Add(collider);
            link.NeedsFixtures = true;
        }
    }

    public void Remove(Collider2D collider)
    {
        if (collider.SceneObject.BodyLink is { } link && link.Colliders.Remove(collider))
        {
            link.NeedsFixtures = true;
        }
    }

    /// <summary>Of the targets whose colliders hold the point, the one that stands nearest to it.</summary>
    public MouseTarget? MouseTargetAt(Vector2 point) => _colliders
        .Where(collider => collider.IsRunning && collider.SceneObject.Get<MouseTarget>() is not null && collider.Contains(point))
        .MinBy(collider => Vector2.DistanceSquared(collider.Transform.Position.XY(), point))
        ?.SceneObject.Get<MouseTarget>();

    public void Step(float seconds)
    {
        Prune();
        foreach (var link in _links)
        {
            link.Push(_world, Layers, Gravity, seconds);
        }

        _links.ForEach(ConnectJoints);
        _world.Step(seconds, ref _iterations);
        _world.ClearForces();
        _links.ForEach(static link => link.Pull());
        _links.ForEach(static link => link.UndoCarrying());
        _triggers.Update(_colliders, Layers);
        foreach (var pair in _collisions)
        {
            pair.TellBoth(static call => call.Component.OnCollisionEnter2D(call.Argument));
        }

        _collisions.Clear();
        _triggers.Deliver();
    }

    private static void ConnectJoints(BodyLink link)
    {
        for (var i = 0; link.Body is not null && i < link.Joints.Count; i++)
        {
            link.Joints[i].Connect(link.Body);
        }
    }

    private static bool DropIfUnused(BodyLink link)
    {
        if (link.IsUnused)
        {
            link.RemoveBody();
            link.Owner.BodyLink = null;
        }

        return link.IsUnused;
    }

    /// <summary>Forgets what was switched off, in one pass: a rope goes hundreds of beads at a time.</summary>
    private void Prune()
    {
        _links.RemoveAll(DropIfUnused);
        if (_colliders.RemoveAll(static collider => !collider.IsRunning) > 0)
        {
            _listed.RemoveWhere(static collider => !collider.IsRunning);
        }
    }

    private bool NoteCollision(Contact contact)
    {
        _collisions.Add(new Pair((Collider2D)contact.FixtureA.Tag, (Collider2D)contact.FixtureB.Tag));
        return true;
    }
}
