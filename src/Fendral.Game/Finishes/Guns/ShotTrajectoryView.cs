namespace Fendral.Game.Finishes.Guns;

/// <summary>The curve and the dots of a running aiming line.</summary>
public interface ShotTrajectoryView
{
    BezierCurve TrajectoryCurve { get; }

    /// <summary>The dots, in order. The line that moves them shares this list.</summary>
    List<SceneObject> LinePoints { get; }
}

/// <summary>Sits on the muzzle: the line starts where its object is, and follows its z axis.</summary>
public sealed class ShotTrajectoryBehaviour : Component, ShotTrajectoryView
{
    public required BezierCurve TrajectoryCurve { get; init; }

    public required List<SceneObject> LinePoints { get; init; }
}
