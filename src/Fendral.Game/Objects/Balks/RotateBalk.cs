using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects.Balks;

/// <summary>A beam that turns without pause, and fails the level when a rope strikes it.</summary>
public interface RotateBalk
{
    void OnCollisionEnter2D(Collider2D other);
}

public sealed class RotateBalkImpl(RotateBalkBehaviour view, LevelServices services)
    : AnimatedHazard(view.Turning, view.Uuid, services), RotateBalk
{
    public void OnCollisionEnter2D(Collider2D other)
    {
        if (other.ToObjectType() == ObjectType.RopePoint && IsMoving)
        {
            ReportCollision();
            Services.Particles.InstantiateExplosionsSparks(other.Transform.Position);
        }
    }
}
