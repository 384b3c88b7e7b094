/*
 * Ties the fail screen to the course of the game: a start hides it, a loss opens it, and its
 * buttons are passed on as events. Restarting or skipping the level is left to the subscribers.
 */
using Fendral.Game.Screens.TopBar;

namespace Fendral.Game.Screens.Fail;

/// <summary>Opens the fail screen when a level is lost, and reports the player's choice.</summary>
public interface FailScreenEventsController : GameLifecycle
{
    event Action? OnRestartLevel;

    event Action? OnSkipLevel;
}

public sealed class FailScreenEventsControllerImpl : FailScreenEventsController
{
    private readonly CustomFailScreen _screen;
    private readonly ReusableUIEventController _topBar;

    public FailScreenEventsControllerImpl(CustomFailScreen screen, ReusableUIEventController topBar)
    {
        (_screen, _topBar) = (screen, topBar);
        // Both restart buttons raise one event, so subscribers need not know which arrangement was
        // shown.
        screen.RestartNoAdsButton.Clicked += () => OnRestartLevel?.Invoke();
        screen.RestartButton.Clicked += () => OnRestartLevel?.Invoke();
        screen.SkipButton.Clicked += () => OnSkipLevel?.Invoke();
    }

    public event Action? OnRestartLevel;

    public event Action? OnSkipLevel;

    public void OnGameStarted() => _screen.Hide();

    public void OnGameFailed()
    {
        // Comes before the screen's own actions around showing, which run inside Show.
        _topBar.FailScreenShow();
        _screen.Show();
    }
}
