using Fendral.Game.Level.Building;

namespace Fendral.Game.Level.Outcome;

/// <summary>The tally of one colour: how many balls the level wants, and how many are home.</summary>
public interface BallStatus
{
    int TotalBalls { get; }

    int CurrentBalls { get; set; }

    /// <summary>On a counter level, after a ball of this colour has come home: updates the label and punishes a surplus.</summary>
    void CheckDetonate(ObjectColor color);
}

public sealed class BallStatusImpl(GameStatus judge, int totalBalls, MapBuilder map, LevelServices services) : BallStatus
{
    private const float DelayDetonate = 0.1f;

    private bool _isDetonate;

    public int TotalBalls => totalBalls;

    public int CurrentBalls { get; set; }

    public Label? Counter { get; init; }

    public void CheckDetonate(ObjectColor color)
    {
        Counter?.Text = $"{Math.Max(TotalBalls - CurrentBalls, 0)}";
        if (CurrentBalls > TotalBalls && !_isDetonate)
        {
            _isDetonate = true;
            services.After(DelayDetonate, () => DetonateNode(color));
        }
    }

    private void DetonateNode(ObjectColor color)
    {
        foreach (var ball in map.BallViews.Where(ball => ball.Color == color).Take(CurrentBalls - TotalBalls))
        {
            ball.DetonateNode();
        }

        foreach (var node in map.PointImplViews.Where(node => node.Color == color))
        {
            node.CrushRope();
        }

        judge.DelayFailGame();
    }
}
