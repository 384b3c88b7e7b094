namespace Fendral.Game.Level.Data;

/// <summary>One placed object of a level: its template, and its place within its group.</summary>
/// <param name="Uuid">Its identity in the whole game. The eraser stores it, so it must never change.</param>
public record SimpleObjectState(Template SceneObject, Vector3 Position, Quaternion Rotation, Vector3 Scale, string Uuid);

/// <summary>The base of the records that add a kind's own values to a placement.</summary>
public abstract record KindObjectState : SimpleObjectState
{
    protected KindObjectState(SimpleObjectState placement)
        : base(placement)
    {
    }
}

public sealed record PointObjectState(SimpleObjectState Placement, ObjectColor Color, EmojiType EmojiType)
    : KindObjectState(Placement);

/// <param name="MovingPackID">The pack that carries it; 0 for none.</param>
/// <param name="BigBallID">The big ball that holds it; 0 for none.</param>
public sealed record BallObjectState(
    SimpleObjectState Placement, ObjectColor Color, ObjectForm Form, int MovingPackID, int BigBallID, EmojiType EmojiType)
    : KindObjectState(Placement);

public sealed record BigBallObjectState(SimpleObjectState Placement, ObjectColor Color, float MultiplierScale, int BigBallID)
    : KindObjectState(Placement);

public sealed record BigBallCrusherObjectState(SimpleObjectState Placement) : KindObjectState(Placement);

public sealed record MultiplierBallsObjectState(SimpleObjectState Placement, int Multiplier) : KindObjectState(Placement);

public sealed record ColorantObjectState(SimpleObjectState Placement, ObjectColor Color) : KindObjectState(Placement);

public sealed record FormConverterObjectState(SimpleObjectState Placement, ConversionResultForm ConversionResultForm)
    : KindObjectState(Placement);

public sealed record CounterBallsObjectState(
    SimpleObjectState Placement, int NeedAmountRedBalls, int NeedAmountBlueBalls, int NeedAmountYellowBalls)
    : KindObjectState(Placement);

public sealed record KeyObjectState(SimpleObjectState Placement) : KindObjectState(Placement);

public sealed record DiamondObjectState(SimpleObjectState Placement) : KindObjectState(Placement);

public sealed record DiamondBigObjectState(SimpleObjectState Placement, int DiamondsCount, Template DiamondTemplate)
    : KindObjectState(Placement);

public sealed record CrystalRushGeneratorObjectState(
    SimpleObjectState Placement, Template DiamondTemplate, TrajectoryType TrajectoryType)
    : KindObjectState(Placement);

public sealed record CrystalRushBoxObjectState(SimpleObjectState Placement) : KindObjectState(Placement);

public sealed record ObstacleObjectState(SimpleObjectState Placement, int MovingPackID) : KindObjectState(Placement);

public sealed record BoxObjectState(SimpleObjectState Placement, bool IsLeftOpen) : KindObjectState(Placement);

public sealed record GateObjectState(SimpleObjectState Placement, Template HalfGate, float TimeWaiting)
    : KindObjectState(Placement);

public sealed record MovingPackObjectState(
    SimpleObjectState Placement, float SpeedMove, float WaitingTime, IReadOnlyList<Vector2> PointsList, int MovingPackID)
    : KindObjectState(Placement);

public sealed record SawObjectState(
    SimpleObjectState Placement, IReadOnlyList<Vector2> Points, int FirstPoint, float Speed, float TimeGap)
    : KindObjectState(Placement);

public sealed record RotateBalkObjectState(SimpleObjectState Placement, float SpeedRotate) : KindObjectState(Placement);

public sealed record BlackHoleObjectState(SimpleObjectState Placement, float SpeedScale, float MaxScale, float MinScale)
    : KindObjectState(Placement);

public sealed record IceCubeObjectState(SimpleObjectState Placement, float Speed) : KindObjectState(Placement);

public sealed record ElectricFrameObjectState(SimpleObjectState Placement) : KindObjectState(Placement);

public sealed record BoxingGloveObjectState(SimpleObjectState Placement, float MultiplierIdleSpeed)
    : KindObjectState(Placement);

public sealed record CannonObjectState(
    SimpleObjectState Placement,
    Template ShellTemplate,
    float DelayShooting,
    float SpeedMoveCannon,
    float DelayStopMove,
    IReadOnlyList<Vector2> PointsList)
    : KindObjectState(Placement);

/// <summary>The path of one rope that solves the level, starting on its node. Ropes are drawn in the order listed.</summary>
public sealed record HintObjectState(IReadOnlyList<Vector2> Points, ObjectColor ButtonColor, ReleaseCue? Cue = null);

/// <summary>The moment to let go of a rope on a level with moving parts, for the play-test tool to wait for.</summary>
/// <param name="Watch">The start of the name of the object to watch.</param>
/// <param name="At">Where that object must be seen.</param>
/// <param name="Delay">The seconds to hold on after that.</param>
public sealed record ReleaseCue(string Watch, Vector2 At, float Delay);
