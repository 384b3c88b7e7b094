/*
 * Lays the curve out from the muzzle for a given force, then spreads the dots along it and turns
 * each after the first towards the one before, so a call replaces the whole line.
 */
using Fendral.Game.Finishes.Guns;

namespace Fendral.Game.Finishes.Catapult;

/// <summary>The catapult's aiming line: a steep lob of dots that stand still, laid out again at every aim.</summary>
public interface CatapultShotTrajectory
{
    void LineProcessing(float force);
}

public sealed class CatapultShotTrajectoryImpl(BezierCurve curve, List<SceneObject> dots, Transform direction)
    : CatapultShotTrajectory
{
    private const float LineStep = 0.4f;
    private const float TrajectoryKf = 2.02f;
    private const float LinePointsBaseScale = 0.8f;

    private readonly List<float> _linePointsPositions = [];

    public void LineProcessing(float force)
    {
        _linePointsPositions.Clear();
        AimingCurve.LayOut(curve, direction, force, LineStep, TrajectoryKf);
        // Dot i sits at i / Count of the curve: with 56 dots, from 0 to 55/56, so none marks the
        // very end.
        _linePointsPositions.AddRange(Enumerable.Range(0, dots.Count).Select(i => i * (1f / dots.Count)));
        for (var i = 0; i < dots.Count; i++)
        {
            AimingCurve.Place(curve, dots[i], _linePointsPositions[i], LinePointsBaseScale);
            if (i > 0)
            {
                // The previous dot is already in place by now; the first has none to face.
                dots[i].Transform.LookAt(dots[i - 1].Transform.Position);
            }
        }
    }
}
