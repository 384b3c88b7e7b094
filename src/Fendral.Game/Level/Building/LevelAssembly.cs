using Fendral.Game.Level.Hints;
using Fendral.Game.Level.Rope;
using Fendral.Game.Objects.Balls;
using Fendral.Game.Objects.Obstacles;

namespace Fendral.Game.Level.Building;

/// <summary>The order in which the kinds are built. It matters: a kind may use those that come before it.</summary>
internal static class LevelAssembly
{
    public static void Build(LevelBuild build)
    {
        var balls = new BallAssembly(build);

        build.AddDecoration();

        PointAssembly.Build(build);
        HintAssembly.Build(build);

        balls.BuildAuthored();
        ObstacleAssembly.Build(build);

        balls.BuildSpares();
    }
}
