using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects.IceCubes;

/// <summary>A block that balls pass through, but that freezes a rope and so fails the level.</summary>
public interface IceCube
{
    void OnTriggerEnter2D(Collider2D other);
}

public sealed class IceCubeImpl(IceCubeBehaviour view, LevelServices services)
    : AnimatedHazard(view.Sliding, view.Uuid, services), IceCube
{
    public override Vector3 Position => view.Block.Transform.Position;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.ToObjectType() == ObjectType.RopePoint)
        {
            view.Sliding.Enabled = false;
            ReportCollision();
            Services.Audio.FrozenRope();
            other.SceneObject.AddPicture("hazards/rime", new Vector2(0.26f), Orders.Ball);
        }
    }
}
