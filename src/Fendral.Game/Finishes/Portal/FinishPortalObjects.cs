using Fendral.Game.Shell;

namespace Fendral.Game.Finishes.Portal;

/// <summary>A portal, told of what enters it.</summary>
public interface FinishPortalObjects
{
    void OnTriggerEnter(Collider3D collider);
}

/// <summary>A ball that enters it drops out of its exit, as fast as it fell but straight down.</summary>
public sealed class FinishPortalObjectsImpl : FinishPortalObjects
{
    private static readonly Quaternion ExitRotation = Angles.Euler(90, 0, 0);

    private readonly ParticleSystem _hoopParticle;
    private readonly Transform _secondPortal;

    /// <param name="firstPortal">The entry. A ball needs only the exit, so it is not kept.</param>
    public FinishPortalObjectsImpl(ParticleSystem hoopParticle, Transform firstPortal, Transform secondPortal)
    {
        (_hoopParticle, _secondPortal) = (hoopParticle, secondPortal);
    }

    public void OnTriggerEnter(Collider3D collider)
    {
        if (!collider.IsHoop())
        {
            return;
        }

        _hoopParticle.Play();
        var hoop = collider.Transform.Parent!;
        var body = hoop.RequireComponent<Rigidbody3D>();
        var (scale, fall) = (hoop.LocalScale, body.Velocity.Y);
        hoop.SetParent(_secondPortal);
        (hoop.LocalPosition, hoop.LocalRotation) = (Vector3.Zero, ExitRotation);
        hoop.SetParent(_secondPortal.Parent?.Parent);
        hoop.LocalScale = scale;
        body.Velocity = new Vector3(0, fall, 0);
    }
}
