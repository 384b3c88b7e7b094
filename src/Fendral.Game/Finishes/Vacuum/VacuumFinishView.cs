using Fendral.Game.Finishes.Guns;

namespace Fendral.Game.Finishes.Vacuum;

/// <summary>The parts of a vacuum stage. Its own triggers are the intakes.</summary>
public sealed class VacuumFinishView : GunFinishView
{
    public required VacuumFinishDestroyHoopCallback VacuumFinishDestroyHoopCallback { get; init; }

    /// <summary>One of the crystals that a hoop bursts into.</summary>
    public required Template DiamondObject { get; init; }
}

/// <summary>The area behind the intakes, where hoops burst.</summary>
public sealed class VacuumFinishDestroyHoopCallback : TriggerRelay;
