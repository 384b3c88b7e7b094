using Fendral.Game.Finishes.Guns;

namespace Fendral.Game.Finishes.Catapult;

/// <summary>The catapult's line, whose dots stand still.</summary>
public interface CatapultShotTrajectoryView : AimingLineView;

public sealed class CatapultShotTrajectoryBehaviour : AimingLineBehaviour, CatapultShotTrajectoryView;
