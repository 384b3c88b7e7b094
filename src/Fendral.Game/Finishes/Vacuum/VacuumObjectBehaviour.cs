namespace Fendral.Game.Finishes.Vacuum;

/// <summary>Hands what its trigger feels to the suction zone that it makes of its own place.</summary>
public sealed class VacuumObjectBehaviour : Component
{
    private VacuumObject? _vacuumObject;

    protected override void Awake() => _vacuumObject = new VacuumObjectImpl(Transform);

    protected override void OnTriggerEnter(Collider3D other) => _vacuumObject!.OnTriggerEnter(other);

    protected override void OnTriggerExit(Collider3D other) => _vacuumObject!.OnTriggerExit(other);

    protected override void OnTriggerStay(Collider3D other) => _vacuumObject!.OnTriggerStay(other);
}
