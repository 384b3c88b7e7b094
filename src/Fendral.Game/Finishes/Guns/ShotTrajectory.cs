using Fendral.Game.Shell;

namespace Fendral.Game.Finishes.Guns;

/// <summary>The aiming line of a gun that aims itself: dots that run outwards from the muzzle.</summary>
public interface ShotTrajectory
{
    /// <summary>Lays out the line and starts the dots running. They run until the scene ends.</summary>
    void LineProcessing();

    /// <summary>Stops the dots where they are.</summary>
    void ReleaseResources();
}

public sealed class ShotTrajectoryImpl : ShotTrajectory
{
    private const float LineStep = 0.1f;
    private const float LinePointsSpeed = 0.005f;
    private const float LinePointsTarget = 2;
    private const float LinePointsBaseScale = 1.1f;

    private readonly float _force;
    private readonly BezierCurve _curve;
    private readonly List<SceneObject> _trajectoryPoints;
    private readonly Transform _direction;
    private readonly WaitingView _waitingView;
    private readonly List<float> _linePointsPositions = [];

    /// <param name="force">How far the line reaches.</param>
    /// <param name="trajectoryPoints">The dots, shared and not copied.</param>
    public ShotTrajectoryImpl(
        float force,
        BezierCurve curve,
        List<SceneObject> trajectoryPoints,
        Transform direction,
        WaitingView waitingView)
    {
        (_force, _curve, _trajectoryPoints) = (force, curve, trajectoryPoints);
        (_direction, _waitingView) = (direction, waitingView);
    }

    /// <summary>The running line of a stage's gun, whose muzzle carries its curve and dots.</summary>
    public static ShotTrajectoryImpl Of(GunFinishView view, float force, WaitingView waitingView)
    {
        var muzzle = view.ShotTrajectorySceneObject;
        var line = muzzle.RequireComponent<ShotTrajectoryView>();
        return new ShotTrajectoryImpl(force, line.TrajectoryCurve, line.LinePoints, muzzle.Transform, waitingView);
    }

    public void LineProcessing()
    {
        AimingCurve.LayOut(_curve, _direction, _force, LineStep, dropExponent: 2);
        var count = _trajectoryPoints.Count;
        _linePointsPositions.AddRange(Enumerable.Range(0, count).Select(i => i * (1f / count)));
        MoveDots();
    }

    public void ReleaseResources() => _trajectoryPoints.Clear();

    private void MoveDots()
    {
        if (_trajectoryPoints.Count == 0)
        {
            return;
        }

        // Laid out anew at every step, since a drop that tilted with a sweeping gun would mislead.
        AimingCurve.LayOut(_curve, _direction, _force, LineStep, dropExponent: 2);
        for (var i = 0; i < _trajectoryPoints.Count; i++)
        {
            var t = MathF.Min(_linePointsPositions[i] + LinePointsSpeed, LinePointsTarget);
            if (t >= 1)
            {
                t--;

                // A dot starts again at the muzzle, and so does whatever it shows.
                _trajectoryPoints[i].SetActive(false);
                _trajectoryPoints[i].SetActive(true);
            }

            _linePointsPositions[i] = t;
            AimingCurve.Place(_curve, _trajectoryPoints[i], t, LinePointsBaseScale);
        }

        _waitingView.ExecuteAfterFixedUpdate(MoveDots);
    }
}
