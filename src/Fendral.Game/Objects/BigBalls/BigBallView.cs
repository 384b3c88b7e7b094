namespace Fendral.Game.Objects.BigBalls;

/// <summary>A big ball as the judge and the balls inside it see it.</summary>
public interface BigBallView
{
    event Action? BigBallCrush;
}
