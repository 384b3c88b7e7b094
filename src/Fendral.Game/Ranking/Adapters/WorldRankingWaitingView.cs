namespace Fendral.Game.Ranking.Adapters;

/// <summary>The timer service that the tables' delays and motions run on.</summary>
public interface WorldRankingWaitingView
{
    Routine ExecuteInSeconds(float seconds, Action action);

    Routine StartRoutine(IEnumerable<Wait> steps);
}

public sealed class WorldRankingWaitingViewImpl(WaitingView waitingView) : WorldRankingWaitingView
{
    public Routine ExecuteInSeconds(float seconds, Action action) => waitingView.ExecuteInSeconds(seconds, action);

    public Routine StartRoutine(IEnumerable<Wait> steps) => waitingView.StartRoutine(steps);
}
