namespace Fendral.Game.Finishes.Vacuum;

/// <summary>The area behind the intakes, where hoops burst.</summary>
public interface VacuumFinishDestroyHoopCallback
{
    event Action<Collider3D>? OnTriggerEnterEvent;
}

public sealed class VacuumFinishDestroyHoopCallbackMono : TriggerRelay, VacuumFinishDestroyHoopCallback;
