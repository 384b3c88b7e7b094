namespace Fendral.Game.Level.Data;

/// <summary>The axis, or both axes, that a composition is mirrored across when it is built.</summary>
public enum RotateLevelType
{
    None,
    Vertical,
    Horizontal,
    Diagonal,
}

/// <summary>What a collider is. Every contact is judged by this and by the colour alone.</summary>
public enum ObjectType
{
    None,
    RopePoint,
    Ball,
    Point,
    Obstacle,
    Node,
    Enemy,
    Saw,
    BlackHole,
    Colorant,
    IceCube,
    BoxingGlove,
    FormConverter,
    ElectricFrame,
    Shell,
    Board,
    BigBall,
    BigBallCrusher,
    RotateBalk,
    MultiplierBall,
    Arrow,
}

public enum ObjectColor
{
    None,
    Red,
    Blue,
    Yellow,
}

public enum ObjectForm
{
    Ball,
    Cube,
    Triangle,
}

public enum ConversionResultForm
{
    Ball,
    Cube,
}

/// <summary>The pattern in which a crystal rush releases its diamonds.</summary>
public enum TrajectoryType
{
    FullRandom,
    Column,
    DifferentDiamonds,
    SnakePath,
}
