namespace Fendral.Game.Finishes.Guns;

/// <summary>The curve and the dots of an aiming line.</summary>
public interface AimingLineView
{
    BezierCurve TrajectoryCurve { get; }

    /// <summary>The dots, in order. The line that places them shares this list.</summary>
    List<SceneObject> LinePoints { get; }
}

/// <summary>A line whose dots run outwards from the muzzle.</summary>
public interface ShotTrajectoryView : AimingLineView;

/// <summary>Sits on the muzzle: a line starts where its object is, and follows its z axis.</summary>
public abstract class AimingLineBehaviour : Component, AimingLineView
{
    public required BezierCurve TrajectoryCurve { get; init; }

    public required List<SceneObject> LinePoints { get; init; }
}

public sealed class ShotTrajectoryBehaviour : AimingLineBehaviour, ShotTrajectoryView;
