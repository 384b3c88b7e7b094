namespace Fendral.Game.Finishes.Portal;

/// <summary>Makes a portal of its own object and the exit it is given, and hands it what enters its trigger.</summary>
public sealed class FinishPortalObjectsBehaviour : Component
{
    private FinishPortalObjects? _finishPortalObjects;

    public required ParticleSystem HoopParticle { get; init; }

    public required Transform SecondPortal { get; init; }

    protected override void Awake() =>
        _finishPortalObjects = new FinishPortalObjectsImpl(HoopParticle, Transform, SecondPortal);

    protected override void OnTriggerEnter(Collider3D other) => _finishPortalObjects!.OnTriggerEnter(other);
}
