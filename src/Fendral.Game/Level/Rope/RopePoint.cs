using Fendral.Game.Level.Building;

namespace Fendral.Game.Level.Rope;

/// <summary>What a bead does when it touches a hazard. Failing the level is the hazard's own business.</summary>
public interface RopePoint
{
    void OnTriggerEnter2D(Collider2D other);

    void OnTriggerStay2D(Collider2D other);

    void OnCollisionEnter2D(Collider2D other);

    void CrushRope();
}

public sealed class RopePointImpl(RopePointView view, LevelServices services) : RopePoint
{
    private const float Force = 3;

    private Vector2 _iceCubeContact;

    public void OnTriggerEnter2D(Collider2D other)
    {
        switch (other.ToObjectType())
        {
            case ObjectType.Arrow:
                CrushRope();
                break;
            case ObjectType.IceCube:
                _iceCubeContact = view.Transform.Position.XY();

                // Frozen fast, or the rest of the rope would drag it out.
                (view.Rigidbody2D.Kind, view.Rigidbody2D.Velocity) = (BodyKind.Kinematic, Vector2.Zero);
                break;
        }
    }

    public void OnTriggerStay2D(Collider2D other)
    {
        if (other.ToObjectType() == ObjectType.IceCube)
        {
            view.Rigidbody2D.Velocity = (_iceCubeContact - view.Transform.Position.XY()) * Force;
        }
    }

    public void OnCollisionEnter2D(Collider2D other)
    {
        if (other.ToObjectType() is ObjectType.RotateBalk or ObjectType.Saw
            && services.LevelHolder.LevelType != LevelType.CrystalRush)
        {
            CrushRope();
        }
    }

    /// <summary>The bead's body and both its joints go with it, which splits the rope.</summary>
    public void CrushRope()
    {
        view.Transform.SceneObject.SetActive(false);
        services.Audio.RopeCrushed();
    }
}
