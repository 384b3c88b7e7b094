using Fendral.Game.Shell;

namespace Fendral.Game.Finishes.Guns;

/// <summary>The aiming line of a gun that aims itself: dots that run outwards from the muzzle.</summary>
public interface ShotTrajectory
{
    /// <summary>Starts the dots running. They run until the scene ends.</summary>
    void LineProcessing();
}

public sealed class ShotTrajectoryImpl(float force, ShotTrajectoryView view, WaitingView waitingView) : ShotTrajectory
{
    private const float LineStep = 0.1f;
    private const float LinePointsSpeed = 0.005f;
    private const float LinePointsBaseScale = 1.1f;

    private float _travelled;

    public void LineProcessing()
    {
        // The curve is laid out anew at every step, or its drop would tilt with a sweeping gun and mislead.
        view.LayOutCurve(force, LineStep, dropExponent: 2);
        _travelled = (_travelled + LinePointsSpeed) % 1;
        var count = view.LinePoints.Count;
        for (var i = 0; i < count; i++)
        {
            view.PlaceDot(i, (_travelled + (float)i / count) % 1, LinePointsBaseScale);
        }

        waitingView.ExecuteAfterFixedUpdate(LineProcessing);
    }
}
