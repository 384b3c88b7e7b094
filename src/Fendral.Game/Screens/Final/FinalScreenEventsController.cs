namespace Fendral.Game.Screens.Final;

/// <summary>Runs everything that follows a win, and decides where the player goes next.</summary>
public interface FinalScreenEventsController : GameLifecycle
{
    /// <summary>The screen was left with no chest due. A chest leads on to the next level by itself.</summary>
    event Action? NextLevel;

    event Action? OnRestartLevel;
}
