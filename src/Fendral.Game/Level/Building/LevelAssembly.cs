using Fendral.Game.Level.Hints;
using Fendral.Game.Level.Rope;
using Fendral.Game.Objects.Balks;
using Fendral.Game.Objects.Balls;
using Fendral.Game.Objects.BlackHoles;
using Fendral.Game.Objects.Boxes;
using Fendral.Game.Objects.Cannons;
using Fendral.Game.Objects.ElectricFrames;
using Fendral.Game.Objects.Gates;
using Fendral.Game.Objects.Gloves;
using Fendral.Game.Objects.IceCubes;
using Fendral.Game.Objects.MovingPacks;
using Fendral.Game.Objects.Obstacles;
using Fendral.Game.Objects.Saws;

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

        MovingPackAssembly.Build(build);
        balls.BuildAuthored();
        ObstacleAssembly.Build(build);
        GateAssembly.Build(build);
        SawAssembly.Build(build);
        BlackHoleAssembly.Build(build);
        IceCubeAssembly.Build(build);
        BoxingGloveAssembly.Build(build);
        ElectricFrameAssembly.Build(build);
        CannonAssembly.Build(build);
        BoxAssembly.Build(build);
        RotateBalkAssembly.Build(build);

        balls.BuildSpares();
    }
}
