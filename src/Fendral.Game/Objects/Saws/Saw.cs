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

    /// <summary>The record gives the share of the way for a physics step; the blade moves in every frame.</summary>
    private float SharePerFrame =>
        1 - MathF.Pow(1 - Math.Clamp(view.Record.Speed, 0, 1), Time.DeltaTime / Time.FixedDeltaTime);

    public void Awake() => Services.Run(SawMovement());

    public void OnCollisionEnter2D(Collider2D other)
    {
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
        for (var next = view.Record.FirstPoint + 1; ; next++)
        {
            var target = points[next % points.Count];
            yield return Wait.Seconds(view.Record.TimeGap);
            while (IsMoving && Vector2.Distance(view.BladePosition, target) > ArrivalDistance)
            {
                view.BladePosition = Vector2.Lerp(view.BladePosition, target, SharePerFrame);
                yield return Wait.NextFrame;
            }
        }
    }
}
