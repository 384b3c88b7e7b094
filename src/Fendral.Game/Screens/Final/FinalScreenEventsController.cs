namespace Fendral.Game.Screens.Final;

/// <summary>Runs everything that follows a win, and decides where the player goes next.</summary>
public interface FinalScreenEventsController : GameLifecycle
{
    /// <summary>The screen was left with no chest due. A chest leads on to the next level by itself.</summary>
    event Action? NextLevel;

    event Action? OnRestartLevel;

    /// <summary>The player has taken the offer, and the win's crystals are multiplied by this much.</summary>
    event Action<int>? OfferTaken;
}
