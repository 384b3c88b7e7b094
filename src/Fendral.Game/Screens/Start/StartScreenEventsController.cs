using Fendral.Game.Rewards.Missions;
using Fendral.Game.Screens.Popups;
using Fendral.Game.Screens.TopBar;

namespace Fendral.Game.Screens.Start;

/// <summary>Runs the start screen, which opens every scene and stays until the board is first touched.</summary>
public interface StartScreenEventsController : GameLifecycle
{
    event Action? OnStartGameButtonClicked;

    /// <summary>Also opens the one popup, if any, that is due, as soon as it can be seen.</summary>
    void Show();
}

public sealed class StartScreenEventsControllerImpl : StartScreenEventsController
{
    private readonly CustomStartScreen _screen;
    private readonly ReusableUIScreen _topBar;
    private readonly DailyMissionsButton _missionsButton;
    private readonly PopupResolver _popups;

    public StartScreenEventsControllerImpl(
        CustomStartScreen screen,
        ReusableUIScreen topBar,
        MenuButtons menu,
        DailyMissionsButton missionsButton,
        PopupResolver popups)
    {
        (_screen, _topBar, _missionsButton, _popups) = (screen, topBar, missionsButton, popups);
        screen.ButtonStartGame.Clicked += StartGame;
        menu.Connect(screen.ButtonSettings, screen.ShopButton, screen.DailyMissionsButton);
    }

    public event Action? OnStartGameButtonClicked;

    public void Show()
    {
        _topBar.ShowObjects(_topBar.TextLevelNumber, _topBar.PanelDiamondNumber, _topBar.PanelKeysGlobal);
        _screen.Show();
        _missionsButton.TryShowButton();
        _popups.ShowNext();
    }

    public void OnGameStarted() => _screen.Hide();

    // A level can end untouched, and a press after that must not start it again.
    public void OnGameFailed() => _screen.Hide();

    public void OnGameFinished(int reward) => _screen.Hide();

    private void StartGame()
    {
        _screen.Hide();
        OnStartGameButtonClicked?.Invoke();
    }
}
