using Fendral.Game.Finishes.Guns;

namespace Fendral.Game.Finishes.Catapult;

/// <summary>The catapult's aiming line: a steep lob of dots that stand still.</summary>
public interface CatapultShotTrajectory
{
    void LineProcessing(float force);
}

public sealed class CatapultShotTrajectoryImpl(ShotTrajectoryView view) : CatapultShotTrajectory
{
    private const float LineStep = 0.4f;
    private const float TrajectoryKf = 2.02f;
    private const float LinePointsBaseScale = 0.8f;

    public void LineProcessing(float force)
    {
        view.LayOutCurve(force, LineStep, TrajectoryKf);
        var dots = view.LinePoints;
        for (var i = 0; i < dots.Count; i++)
        {
            view.PlaceDot(i, (float)i / dots.Count, LinePointsBaseScale);
            if (i > 0)
            {
                dots[i].LookAt(dots[i - 1].Position);
            }
        }
    }
}
