/*
 * Builds the big balls and their crushers. Build must run before the authored balls are made,
 * because it leaves a claim for each big ball to be tried on them later.
 */
using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects.BigBalls;

internal static class BigBallAssembly
{
    public static void Build(LevelBuild build)
    {
        foreach (var record in build.Composition.BigBallObjectStates)
        {
            var view = build.Instantiate<BigBallBehaviour>(record, build.Root.Balls);
            var bigBall = new BigBallImpl(view, build.Services);
            view.SetBigBall(bigBall);
            build.Map.BigBallsView.Add(view);
            build.BallClaims.Add(ball =>
            {
                // Ids should be unique among big balls: with a shared one, each would hold the
                // ball and the last would be its parent.
                if (ball.Record.BigBallID == record.BigBallID)
                {
                    bigBall.Hold(ball);
                }
            });
        }
    }

    public static void BuildCrushers(LevelBuild build)
    {
        foreach (var record in build.Composition.BigBallCrusherObjectStates)
        {
            build.Instantiate<BigBallCrusherBehaviour>(record, build.Root.Other);
        }
    }
}
