namespace Fendral.Game.Screens;

/// <summary>Listens to the course of a level. A listener implements the moments that matter to it.</summary>
public interface GameLifecycle
{
    void OnGameStarted() { }

    void OnGameFailed() { }

    /// <param name="reward">The crystals of the won level.</param>
    void OnGameFinished(int reward) { }

    /// <summary>The level starts over without a reload of the scene.</summary>
    void OnGameRestarted() { }
}
