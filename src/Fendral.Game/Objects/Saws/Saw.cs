/*
 * Moves a saw's blade round its stops in an endless routine and handles its contacts with the
 * rope. Stops and blade position are both local to the saw, while Position gives the blade's place
 * in the world.
 */
using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects.Saws;

/// <summary>A blade that glides from stop to stop, and fails the level when a rope strikes it.</summary>
public interface Saw : Awakable
{
    void OnCollisionEnter2D(Collider2D other);
}

public sealed class SawImpl(SawBehaviour view, LevelServices services)
    : AnimatedHazard(view.Spin, view.Uuid, services), Saw
{
    private const float ArrivalDistance = 0.1f;

    public override Vector3 Position => view.Blade.Transform.Position;

    public void Awake() => Services.Run(SawMovement());

    public void OnCollisionEnter2D(Collider2D other)
    {
        // A blade that is not moving ignores the rope: no report, sound or sparks.
        if (other.ToObjectType() == ObjectType.RopePoint && IsMoving)
        {
            ReportCollision();
            Services.Audio.SawRopeCrushed();
            Services.Particles.InstantiateExplosionsSparks(other.Transform.Position);
        }
    }

    private IEnumerable<Wait> SawMovement()
    {
        var points = view.Record.Points;
        // The blade already stands on FirstPoint, so the first target is the one after it. The
        // remainder wraps the growing index: with three points and FirstPoint 1, the targets are
        // 2, 0, 1, 2.
        for (var next = view.Record.FirstPoint + 1; ; next++)
        {
            var target = points[next % points.Count];
            yield return Wait.Seconds(view.Record.TimeGap);
            while (IsMoving && Vector2.Distance(view.BladePosition, target) > ArrivalDistance)
            {
                var share = FrameMotion.ShareOfStepShare(view.Record.Speed);
                view.BladePosition = Vector2.Lerp(view.BladePosition, target, share);
                yield return Wait.NextFrame;
            }
        }
    }
}
