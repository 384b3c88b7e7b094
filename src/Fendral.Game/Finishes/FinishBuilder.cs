using Fendral.Game.Shell;

namespace Fendral.Game.Finishes;

/// <param name="reward">In crystals.</param>
public delegate void MiniGameFinished(int reward);

/// <summary>Runs the mini-game that ends a finish level, and reports what it paid.</summary>
public interface FinishBuilder : Awakable
{
    event MiniGameFinished? MiniGameFinished;

    /// <summary>The mini-game's reward so far, in crystals, raised each time it grows.</summary>
    event Action<int>? Earned;

    /// <summary>Starts the finish of that running index. Only the first call in a scene acts.</summary>
    void AddFinish(int currentFinishIndex);

    /// <summary>
    /// Called by the mini-game with its reward so far whenever that grows, so that what it has paid is the player's
    /// even if the game is closed before it ends.
    /// </summary>
    void Earn(int reward);

    /// <summary>Called by the mini-game, once, when it has ended.</summary>
    void FinishMiniGame(int reward);
}
