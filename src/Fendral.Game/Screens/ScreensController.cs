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

    /// <summary>
    /// Stops the routine when the player restarts, skips or goes on to the next level. A routine that ends or is stopped
    /// before that lets go of the hub; one started again must be handed in again.
    /// </summary>
    void AddOnStopSubscription(Routine routine);

    /// <summary>
    /// Runs the action every time the player restarts, skips or goes on to the next level. For the scene's own objects,
    /// which live as long as the hub.
    /// </summary>
    void SubscribeAction(Action? action);

    /// <summary>Runs the action when the player next restarts, skips or goes on, and then lets go of it.</summary>
    void SubscribeActionOnce(Action action);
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

    public void AddOnStopSubscription(Routine routine)
    {
        // One that ended during its first step has nothing left to stop.
        if (!routine.IsRunning)
        {
            return;
        }

        Action stop = routine.Stop;
        SubscribeAction(stop);
        routine.Stopped += LetGo;

        void LetGo()
        {
            routine.Stopped -= LetGo;
            Unsubscribe(stop);
        }
    }

    public void SubscribeAction(Action? action)
    {
        FinalScreen.NextLevel += action;
        FinalScreen.OnRestartLevel += action;
        FailScreen.OnRestartLevel += action;
        FailScreen.OnSkipLevel += action;
        GameScreen.OnRestartButtonClickedEvent += action;
    }

    public void SubscribeActionOnce(Action action)
    {
        SubscribeAction(RunOnce);

        void RunOnce()
        {
            Unsubscribe(RunOnce);
            action();
        }
    }

    /// <summary>Takes back the handlers of one subscription; a leaving that is under way still calls them.</summary>
    private void Unsubscribe(Action action)
    {
        FinalScreen.NextLevel -= action;
        FinalScreen.OnRestartLevel -= action;
        FailScreen.OnRestartLevel -= action;
        FailScreen.OnSkipLevel -= action;
        GameScreen.OnRestartButtonClickedEvent -= action;
    }
}
