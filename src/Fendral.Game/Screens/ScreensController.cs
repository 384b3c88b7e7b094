using Fendral.Game.Screens.Fail;
using Fendral.Game.Screens.Final;
using Fendral.Game.Screens.InLevel;
using Fendral.Game.Screens.Start;
using Fendral.Game.Shell;

namespace Fendral.Game.Screens;

/// <summary>The hub: it tells the screens of the level's course, and knows every way of leaving an attempt.</summary>
public interface ScreensController : GameLifecycle
{
    StartScreenEventsController StartScreen { get; }

    GameScreenEventsController GameScreen { get; }

    FailScreenEventsController FailScreen { get; }

    FinalScreenEventsController FinalScreen { get; }

    /// <summary>Stops the routine when the player restarts, skips or goes on to the next level.</summary>
    void AddOnStopSubscription(Routine routine);

    /// <summary>Runs the action every time the player restarts, skips or goes on to the next level.</summary>
    void SubscribeAction(Action? action);
}

public sealed class ScreensControllerImpl : ScreensController
{
    private readonly List<GameLifecycle> _listeners;

    public ScreensControllerImpl(
        StartScreenEventsController startScreen,
        GameScreenEventsController gameScreen,
        FailScreenEventsController failScreen,
        FinalScreenEventsController finalScreen,
        CustomAudioPlayer customAudioPlayer)
    {
        (StartScreen, GameScreen, FailScreen, FinalScreen) = (startScreen, gameScreen, failScreen, finalScreen);
        _listeners = [startScreen, gameScreen, failScreen, finalScreen, customAudioPlayer];
        startScreen.Show();
        startScreen.OnStartGameButtonClicked += OnGameStarted;
    }

    public StartScreenEventsController StartScreen { get; }

    public GameScreenEventsController GameScreen { get; }

    public FailScreenEventsController FailScreen { get; }

    public FinalScreenEventsController FinalScreen { get; }

    public void OnGameStarted() => _listeners.ForEach(listener => listener.OnGameStarted());

    public void OnGameFailed() => _listeners.ForEach(listener => listener.OnGameFailed());

    public void OnGameFinished(int reward) => _listeners.ForEach(listener => listener.OnGameFinished(reward));

    public void OnGameRestarted() => _listeners.ForEach(listener => listener.OnGameRestarted());

    public void AddOnStopSubscription(Routine routine) => SubscribeAction(routine.Stop);

    public void SubscribeAction(Action? action)
    {
        FinalScreen.NextLevel += action;
        FinalScreen.OnRestartLevel += action;
        FailScreen.OnRestartLevel += action;
        FailScreen.OnSkipLevel += action;
        GameScreen.OnRestartButtonClickedEvent += action;
    }
}
