/*
 * Starts the current level or a replay from the map. Both pass their last step to
 * LoadLevelAnimation, which offers lives instead when there are none, and otherwise triggers the
 * map's animation and runs the step after 0.25 seconds.
 */
using Fendral.Game.Screens.Lives;
using Fendral.Game.Shell;

namespace Fendral.Game.Screens.Map;

/// <summary>Leaves the map for a level, or offers lives to a player who has none.</summary>
public sealed class LevelLauncher(
    GameProperties properties,
    FendralScene scene,
    WaitingView waiting,
    Animator mapAnimator,
    GetLivesEventsController getLives)
{
    private const float DelayLoadLevel = 0.25f;

    public void PlayCurrentLevel() => LoadLevelAnimation(LeaveMap);

    public void Replay(int level) => LoadLevelAnimation(() =>
    {
        // Set inside the delayed step, so a replay refused for want of lives leaves the selected
        // level alone.
        properties.SelectedLevel = level;
        LeaveMap();
    });

    private void LoadLevelAnimation(Action load)
    {
        if (properties.LivesAmount <= 0)
        {
            getLives.Show();
            return;
        }

        mapAnimator.SetTrigger(LevelMapScreenLayout.LoadLevelTrigger);
        waiting.ExecuteInSeconds(DelayLoadLevel, load);
    }

    private void LeaveMap()
    {
        // Must come before the reload, since the map's Awake methods read this flag to decide
        // whether to build.
        properties.ShowLevelMap = false;
        scene.Reload();
    }
}
