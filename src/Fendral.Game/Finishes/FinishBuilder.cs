using Fendral.Game.Shell;

namespace Fendral.Game.Finishes;

/// <param name="reward">In crystals.</param>
public delegate void MiniGameFinished(int reward);

/// <summary>Runs the mini-game that ends a finish level, and reports what it paid.</summary>
public interface FinishBuilder : Awakable
{
    event MiniGameFinished? MiniGameFinished;

    /// <summary>Starts the finish of that running index. Only the first call in a scene acts.</summary>
    void AddFinish(int currentFinishIndex);

    /// <summary>Called by the mini-game, once, when it has ended.</summary>
    void FinishMiniGame(int reward);
}
