using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Fendral.Engine.Physics;

/// <summary>Pins its object's body to another at the anchor, as the two stand when both are first simulated.</summary>
public sealed class HingeJoint2D : Component
{
    private RevoluteJoint? _joint;

    /// <summary>Without one the joint holds nothing.</summary>
    public Rigidbody2D? ConnectedBody { get; set; }

    /// <summary>In the object's own space.</summary>
    public Vector2 Anchor { get; init; }

    protected override void OnEnable() => Runtime.Physics2D.LinkOf(SceneObject).Joints.Add(this);

    protected override void OnDisable()
    {
        Runtime.Physics2D.LinkOf(SceneObject).Joints.Remove(this);
        Release();
    }

    /// <summary>Makes the library's joint hold the bodies that this one names now.</summary>
    internal void Connect(Body own)
    {
        var other = ConnectedBody?.SceneObject.BodyLink?.Body;
        if (_joint?.World is not null && _joint.BodyB == other)
        {
            return;
        }

        Release();
        if (other is not null)
        {
            var anchor = Transform.TransformPoint(Anchor.WithZ()).XY().ToLibrary();
            _joint = new RevoluteJoint(own, other, anchor, useWorldCoordinates: true);
            own.World.Add(_joint);
        }
    }

    private void Release()
    {
        // The library drops a joint itself when either of its bodies goes.
        _joint?.World?.Remove(_joint);
        _joint = null;
    }
}
