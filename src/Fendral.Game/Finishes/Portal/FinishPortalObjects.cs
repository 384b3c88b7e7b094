namespace Fendral.Game.Finishes.Portal;

/// <summary>A portal. A ball that enters it drops out of its exit, as fast as it fell but straight down.</summary>
public sealed class FinishPortalObjects : Component
{
    public required ParticleSystem HoopParticle { get; init; }

    public required Transform SecondPortal { get; init; }

    protected override void OnTriggerEnter(Collider3D other)
    {
        if (other.IsHoop())
        {
            var ball = other.Rigidbody!;
            HoopParticle.Play();
            ball.Transform.Position = SecondPortal.Position;
            ball.Velocity *= Vector3.UnitY;
        }
    }
}
