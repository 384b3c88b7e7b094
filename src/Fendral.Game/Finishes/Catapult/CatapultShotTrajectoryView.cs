namespace Fendral.Game.Finishes.Catapult;

/// <summary>The curve and the dots of the catapult's aiming line.</summary>
public interface CatapultShotTrajectoryView
{
    BezierCurve TrajectoryCurve { get; }

    List<SceneObject> LinePoints { get; }
}

/// <summary>Sits on the muzzle: the line starts where its object is, and follows its z axis.</summary>
public sealed class CatapultShotTrajectoryBehaviour : Component, CatapultShotTrajectoryView
{
    public required BezierCurve TrajectoryCurve { get; init; }

    public required List<SceneObject> LinePoints { get; init; }
}
