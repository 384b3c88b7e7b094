/*
 * Shows the in-level screen, after calling the top bar's GameScreenShow, when an attempt starts,
 * hides it at either ending, and passes on its restart clicks and eraser uses as events of its
 * own.
 */
using Fendral.Game.Screens.TopBar;

namespace Fendral.Game.Screens.InLevel;

/// <summary>Shows the in-level screen for as long as an attempt lasts, and reports what is done on it.</summary>
public interface GameScreenEventsController : GameLifecycle
{
    event Action? OnRestartButtonClickedEvent;

    event Action? OnEraserUsedEvent;
}

public sealed class GameScreenEventsControllerImpl : GameScreenEventsController
{
    private readonly CustomGameScreen _screen;
    private readonly ReusableUIEventController _topBar;

    public GameScreenEventsControllerImpl(CustomGameScreen screen, ReusableUIEventController topBar)
    {
        (_screen, _topBar) = (screen, topBar);
        // The event is read at each click, so handlers added after construction are called too,
        // and a click with no handler does nothing.
        screen.ButtonRestart.Clicked += () => OnRestartButtonClickedEvent?.Invoke();
        screen.EraserUsed += () => OnEraserUsedEvent?.Invoke();
    }

    public event Action? OnRestartButtonClickedEvent;

    public event Action? OnEraserUsedEvent;

    public void OnGameStarted()
    {
        _topBar.GameScreenShow();
        _screen.Show();
    }

    public void OnGameFailed() => _screen.Hide();

    public void OnGameFinished(int reward) => _screen.Hide();
}
