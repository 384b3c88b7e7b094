/*
 * Runs the construction of one level, kind after kind, over a single LevelBuild. The assemblies
 * share that build and hand things on through its lists, such as Packs and BallClaims, so a step
 * finds only what earlier steps have left there. MapBuilderImpl calls Build with a new LevelBuild
 * once its own lists are empty.
 */
using Fendral.Game.Level.Hints;
using Fendral.Game.Level.Rope;
using Fendral.Game.Objects.Balks;
using Fendral.Game.Objects.Balls;
using Fendral.Game.Objects.BigBalls;
using Fendral.Game.Objects.BlackHoles;
using Fendral.Game.Objects.Boxes;
using Fendral.Game.Objects.Cannons;
using Fendral.Game.Objects.Colorants;
using Fendral.Game.Objects.Converters;
using Fendral.Game.Objects.Counters;
using Fendral.Game.Objects.CrystalRush;
using Fendral.Game.Objects.Diamonds;
using Fendral.Game.Objects.ElectricFrames;
using Fendral.Game.Objects.Gates;
using Fendral.Game.Objects.Gloves;
using Fendral.Game.Objects.IceCubes;
using Fendral.Game.Objects.Keys;
using Fendral.Game.Objects.MovingPacks;
using Fendral.Game.Objects.Multipliers;
using Fendral.Game.Objects.Obstacles;
using Fendral.Game.Objects.Saws;

namespace Fendral.Game.Level.Building;

/// <summary>The order in which the kinds are built. It matters: a kind may use those that come before it.</summary>
internal static class LevelAssembly
{
    public static void Build(LevelBuild build)
    {
        // One instance serves both ball steps below, the authored balls and the spares.
        var balls = new BallAssembly(build);

        build.AddDecoration();
        KeyAssembly.Build(build);
        DiamondAssembly.BuildSmall(build);
        DiamondAssembly.BuildBig(build);

        PointAssembly.Build(build);
        HintAssembly.Build(build);

        // Packs and big balls precede the balls, which find their pack by id in build.Packs and
        // are offered to BallClaims once built.
        MovingPackAssembly.Build(build);
        BigBallAssembly.Build(build);
        balls.BuildAuthored();
        ObstacleAssembly.Build(build);
        GateAssembly.Build(build);
        SawAssembly.Build(build);
        BlackHoleAssembly.Build(build);
        ColorantAssembly.Build(build);
        IceCubeAssembly.Build(build);
        BoxingGloveAssembly.Build(build);
        FormConverterAssembly.Build(build);
        ElectricFrameAssembly.Build(build);
        CannonAssembly.Build(build);
        BigBallAssembly.BuildCrushers(build);
        BoxAssembly.Build(build);
        CrystalRushAssembly.Build(build);
        CounterBallsAssembly.Build(build);
        RotateBalkAssembly.Build(build);

        // Spares follow the authored balls because Map.BallViews promises that order.
        balls.BuildSpares();
        MultiplierBallsAssembly.Build(build);
    }
}
