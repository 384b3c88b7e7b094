namespace Fendral.Game.Screens.Start;

/// <summary>Runs the start screen, which opens every scene and stays until the board is first touched.</summary>
public interface StartScreenEventsController : GameLifecycle
{
    event Action? OnStartGameButtonClicked;

    /// <summary>Also opens the one popup, if any, that is due.</summary>
    void Show();
}
