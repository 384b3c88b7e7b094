/*
 * Gathers templates from the object folders into one read-only list. The entries are static fields
 * of their template classes, so building the list also initialises those classes, and the list
 * holds the same instances that other code reaches through the fields.
 */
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

namespace Fendral.Game.Objects;

/// <summary>The templates that a level file may name.</summary>
public static class LevelTemplates
{
    /// <summary>
    /// Built once and stored, as this is an initialiser and not an expression body. Defining a
    /// template does not enter it here: one class may give several entries, as ObstacleTemplate
    /// does with Block, Round and Cube, and each has to be listed by itself.
    /// </summary>
    public static IReadOnlyList<Template> All { get; } =
    [
        PointTemplate.Node,
        BallTemplate.Ball,
        ObstacleTemplate.Block,
        ObstacleTemplate.Round,
        ObstacleTemplate.Cube,
        KeyTemplate.Key,
        DiamondTemplate.Small,
        DiamondTemplate.Big,
        BigBallTemplate.BigBall,
        BigBallTemplate.Crusher,
        MultiplierBallsTemplate.Gate,
        ColorantTemplate.Pot,
        FormConverterTemplate.Converter,
        CounterBallsTemplate.Counter,
        CrystalRushGeneratorTemplate.Generator,
        CrystalRushGeneratorTemplate.Diamond,
        CrystalRushBoxTemplate.Box,
        BoxTemplate.Box,
        GateTemplate.Gate,
        GateTemplate.Half,
        MovingPackTemplate.Pack,
        SawTemplate.Saw,
        RotateBalkTemplate.Balk,
        BlackHoleTemplate.BlackHole,
        IceCubeTemplate.IceCube,
        ElectricFrameTemplate.Frame,
        BoxingGloveTemplate.Glove,
        CannonTemplate.Cannon,
        ShellTemplate.Arrow,
        ShellTemplate.Plain,
    ];
}
