/*
 * Joins the judge's verdicts and the screens' buttons to what follows them. The constructor
 * subscribes to both, and _state lets one verdict through, which is reported and shown, until
 * Restart opens a new attempt. Restart rebuilds the board in place when it can; the other ways out
 * reload the scene, and Properties.ShowLevelMap carries the choice of map or level across. Awake
 * must run before a win for the confetti to show.
 */
using Fendral.Game.Finishes;
using Fendral.Game.Level.Building;
using Fendral.Game.Level.Outcome;
using Fendral.Game.Screens.Final;
using Fendral.Game.Services.Ads;
using Fendral.Game.Services.Analytics;

namespace Fendral.Game.Level;

/// <summary>
/// The flow of a level: it turns the verdict into screens, and leads out of the level. What a win earns is stored by
/// its settlement.
/// </summary>
public interface GameManager : Awakable
{
    /// <summary>The player moves on from the level, by whatever way.</summary>
    event Action? LevelPassed;

    /// <summary>Goes on after a win, straight from the level-complete screen or once a chest has been closed.</summary>
    void NextLevel();
}

public sealed class GameManagerImpl : GameManager
{
    private static readonly Vector3 WinnerParticlesPosition = new(0, 1, 8.15f);

    private readonly LevelServices _level;
    private readonly MapBuilder _mapBuilder;
    private readonly GameStatus _gameStatus;
    private SceneObject? _winnerParticles;
    private GameState _state = GameState.Game;

    public GameManagerImpl(LevelServices level, MapBuilder mapBuilder, GameStatus gameStatus)
    {
        (_level, _mapBuilder, _gameStatus) = (level, mapBuilder, gameStatus);
        var screens = level.Screens;
        screens.FinalScreen.NextLevel += NextLevel;
        screens.FinalScreen.OnRestartLevel += Restart;
        screens.FailScreen.OnSkipLevel += SkipClicked;
        screens.FailScreen.OnRestartLevel += Restart;
        screens.GameScreen.OnRestartButtonClickedEvent += Restart;
        gameStatus.GameWin += ActivateFinalScreen;
        gameStatus.GameFail += ActivateFailScreen;
    }

    private enum GameState
    {
        Game = 1,
        Fail,
        Final,
    }

    public event Action? LevelPassed;

    public required GameManagerView View { private get; init; }

    public required FendralScene Scene { private get; init; }

    public required StartGameController StartRules { private get; init; }

    public required CustomFinishOrder FinishOrder { private get; init; }

    public required FendralAdsManager Ads { private get; init; }

    public required PackageAnalytics Analytics { private get; init; }

    public required GameAnalyticsExtension Progression { private get; init; }

    private GameProperties Properties => _level.Properties;

    public void Awake()
    {
        if (!Properties.ShowLevelMap && Properties.IsSignGDPR)
        {
            Analytics.LevelStarted(Properties.Level);
            Progression.LogProgressionEvent(ProgressionStatus.Start, Properties.Level);
        }

        // Made once under the camera and kept inactive, so that a win has only to switch it on and
        // a restart to switch it off.
        _winnerParticles = View.WinnerParticles.Instantiate(_level.Camera.Transform);
        _winnerParticles.Transform.LocalPosition = WinnerParticlesPosition;
        _winnerParticles.SetActive(false);
    }

    public void NextLevel()
    {
        // The level is passed first, so the rule asked on the next line already sees the progress
        // that this leaves.
        PassPlayedLevel();
        NeedExitOnLevelMap(StartRules.NeedExitOnLevelMap());
    }

    private void ActivateFinalScreen(int reward)
    {
        // Only the first verdict since the last start counts; a win after a fail, or a second win,
        // is dropped here.
        if (_state != GameState.Game)
        {
            return;
        }

        _state = GameState.Final;
        Progression.LogProgressionEvent(ProgressionStatus.Complete, Properties.Level);
        _winnerParticles?.SetActive(true);
        // GameWin carries only the extra, so an ordinary win arrives as 0 and the screen is given
        // BaseReward alone.
        _level.Screens.OnGameFinished(reward + WinSettlement.BaseReward);
        _level.Audio.LevelWin();
    }

    private void ActivateFailScreen()
    {
        if (_state != GameState.Game)
        {
            return;
        }

        _state = GameState.Fail;
        Progression.LogProgressionEvent(ProgressionStatus.Fail, Properties.Level);
        _level.Missions.SetFailLevel();
        Analytics.LevelFailed(Properties.Level, score: 0);
        _level.Screens.OnGameFailed();
        _level.Audio.LevelFail();
    }

    private void Restart()
    {
        // With no life left, or where the level ends in a custom finish, nothing is rebuilt in
        // place: the scene reloads to the map.
        if (Properties.LivesAmount < 1 || FinishOrder.IsLevelWithCustomFinish(Properties.Level))
        {
            NeedExitOnLevelMap(true);
            return;
        }

        _winnerParticles?.SetActive(false);
        _level.Missions.SetFailLevel();
        Ads.ShowInterstitial();
        _level.Screens.OnGameRestarted();
        Analytics.LevelRestarted(Properties.Level);
        // The board must be built before the judge wakes, because GameStatus.Awake subscribes to
        // the balls, obstacles and diamonds that the map holds at that moment.
        _mapBuilder.BuildLevel();
        _gameStatus.Awake();
        _level.Screens.OnGameStarted();
        // Reopens the guard of both verdict handlers; without it the new attempt could end with no
        // screen.
        _state = GameState.Game;
    }

    private void SkipClicked()
    {
        if (Properties.LivesAmount < 1)
        {
            NeedExitOnLevelMap(StartRules.NeedExitOnLevelMap());
            return;
        }

        Analytics.RewardedLevelSkipClicked(Properties.Level);
        // The level is passed only in the callback, so a click alone moves nothing on.
        Ads.ShowRewarded(SkipLevel);
    }

    private void SkipLevel()
    {
        Analytics.RewardedLevelSkipped(Properties.Level);
        PassPlayedLevel();
        Scene.Reload();
    }

    private void PassPlayedLevel()
    {
        // Takes the number being played, which in a replay is the picked level and not
        // Properties.Level. Listeners of LevelPassed are told after the progress is passed on.
        StartRules.PassLevel(_level.LevelHolder.CurrentLevelProperties);
        LevelPassed?.Invoke();
    }

    private void NeedExitOnLevelMap(bool showMap)
    {
        // Set before the reload because the next scene's LevelHolder reads it: when true, a level
        // picked for replay is dropped.
        Properties.ShowLevelMap = showMap;
        Scene.Reload();
    }
}
