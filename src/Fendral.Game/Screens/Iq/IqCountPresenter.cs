using Fendral.Game.Level.Outcome;

namespace Fendral.Game.Screens.Iq;

/// <summary>Raises the IQ score at every win, by how many of the balls came home, and shows it on the meter.</summary>
public interface IqCountPresenter : Awakable
{
    /// <summary>Stores the score of the win just decided. The win's settlement calls it, once a win.</summary>
    void Raise();
}

public sealed class IqCountPresenterImpl(
    IqCount meter,
    ScreensController screens,
    GameStatus status,
    GameProperties properties,
    IReadOnlyList<Rank> ranks) : IqCountPresenter
{
    private int _oldCount;
    private int _count;

    public static int Increment(int ballsInNode, int totalBalls) => ballsInNode switch
    {
        <= 0 => 0,
        1 => IqCount.IqAmountFor1Star,
        _ => ballsInNode < totalBalls ? IqCount.IqAmountFor2Stars : IqCount.IqAmountFor3Stars,
    };

    public void Awake()
    {
        screens.FinalScreen.OnRestartLevel += meter.HideIqCount;
        status.GameWin += _ => Show();
    }

    public void Raise()
    {
        _oldCount = properties.CurrentIqCount;
        _count = Saturating.Add(_oldCount, Increment(status.AmountBallsInNode, status.TotalBalls));
        properties.SetCurrentIqCount(_count);
    }

    private void Show() => meter.SetIqCount(ranks.RankDefinition(_count), ranks.RankDefinition(_oldCount), _oldCount);
}
