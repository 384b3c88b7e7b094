using Fendral.Game.Level.Outcome;

namespace Fendral.Game.Screens.Iq;

/// <summary>Raises the IQ score at every win, by how many of the balls came home.</summary>
public interface IqCountPresenter : Awakable;

public sealed class IqCountPresenterImpl(
    IqCount meter,
    ScreensController screens,
    GameStatus status,
    GameProperties properties,
    IReadOnlyList<Rank> ranks) : IqCountPresenter
{
    public static int Increment(int ballsInNode, int totalBalls) => ballsInNode switch
    {
        <= 0 => 0,
        1 => IqCount.IqAmountFor1Star,
        _ => ballsInNode < totalBalls ? IqCount.IqAmountFor2Stars : IqCount.IqAmountFor3Stars,
    };

    public void Awake()
    {
        screens.FinalScreen.OnRestartLevel += meter.HideIqCount;
        status.GameWin += _ => Win();
    }

    private void Win()
    {
        var oldCount = properties.CurrentIqCount;
        var count = oldCount + Increment(status.AmountBallsInNode, status.TotalBalls);
        properties.SetCurrentIqCount(count);
        meter.SetIqCount(ranks.RankDefinition(count), ranks.RankDefinition(oldCount), oldCount);
    }
}
