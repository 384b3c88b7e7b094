using Fendral.Game.Finishes.Guns;

namespace Fendral.Game.Finishes.Vacuum;

/// <summary>The parts of a vacuum stage. Its own triggers are the intakes.</summary>
public interface VacuumFinishView : GunFinishView
{
    VacuumFinishDestroyHoopCallback VacuumFinishDestroyHoopCallback { get; }

    /// <summary>One of the crystals that a hoop bursts into.</summary>
    Template DiamondObject { get; }

    void SetVacuumFinish(VacuumFinish vacuumFinish);
}

public sealed class VacuumFinishBehaviour : GunFinishBehaviour, VacuumFinishView
{
    private VacuumFinish? _vacuumFinish;

    public required VacuumFinishDestroyHoopCallback VacuumFinishDestroyHoopCallback { get; init; }

    public required Template DiamondObject { get; init; }

    public void SetVacuumFinish(VacuumFinish vacuumFinish) => _vacuumFinish = vacuumFinish;

    protected override void OnTriggerEnter(Collider3D other) => _vacuumFinish?.OnTriggerEnter(other);
}
