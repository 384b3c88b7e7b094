using Fendral.Engine;
using Fendral.Engine.Physics;
using Fendral.Game.Level.Building;
using Fendral.Game.Objects.CrystalRush;

namespace Fendral.Playtest.Solving;

/// <summary>Plays a crystal rush with the pointer, keeping the net under the next diamond within reach.</summary>
public sealed class RushPlayer(GameDriver game, LevelRoot level)
{
    private const float Patience = 30;

    /// <summary>The box trails the pointer, so the hand leads it by this much of the way.</summary>
    private const float Lead = 1.6f;

    /// <summary>How far the box gets sideways while a diamond falls one unit.</summary>
    private const float ReachPerHeight = 0.5f;

    private const float HalfMouth = 0.7f;
    private const float Stride = GameDriver.HandSpeed / Runtime.FramesPerSecond;
    private const float BoardEdge = 2.7f;

    private readonly CrystalRushBoxBehaviour _box = level.SceneObject.GetInChildren<CrystalRushBoxBehaviour>()!;
    private readonly CrystalRushGeneratorBehaviour _generator =
        level.SceneObject.GetInChildren<CrystalRushGeneratorBehaviour>()!;

    private Vector2 Box => _box.Transform.Position.XY();

    public void Play()
    {
        game.Press(Box);
        for (var frame = 0; frame < Patience * Runtime.FramesPerSecond && _box.CatchArea.Enabled; frame++)
        {
            var x = Box.X + Lead * (NextDiamond()?.X ?? 0);
            var aim = Box with { X = Math.Clamp(x, -BoardEdge, BoardEdge) };
            game.MoveTo(game.Pointer.MoveTowards(aim, Stride), speed: float.MaxValue);
        }

        game.Release();
    }

    /// <summary>The way from the box to it.</summary>
    private Vector2? NextDiamond() => _generator.SceneObject.GetAllInChildren<Rigidbody2D>()
        .Where(diamond => diamond.Velocity.Y < -1)
        .Select(diamond => diamond.Transform.Position.XY() - Box)
        .Where(way => way.Y > 0 && MathF.Abs(way.X) < HalfMouth + way.Y * ReachPerHeight)
        .OrderBy(way => way.Y)
        .Cast<Vector2?>()
        .FirstOrDefault();
}
