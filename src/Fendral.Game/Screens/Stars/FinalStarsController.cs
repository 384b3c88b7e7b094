/*
 * Runs the stars of a won level from cue to count. Show swaps in a fresh panel and cues its stars
 * through Appear; FinishAnimation later sends the same stars off through Fly, and each landing
 * comes back through CountStar. The routines run on waitingView and read StarsCount as they begin,
 * so it must be set before Show and keep its value until the flight has started.
 */
using Fendral.Game.Ranking.LittleTable;
using Fendral.Game.Screens.Final;
using Fendral.Game.Shell;

namespace Fendral.Game.Screens.Stars;

/// <summary>Shows the stars of a won level one by one, and flies them to the player's total.</summary>
public interface FinalStarsController
{
    /// <summary>A star has landed; the argument is what it adds.</summary>
    event Action<int>? OnStarFinished;

    int StarsCount { get; set; }

    void Show();

    /// <summary>Sends the stars to the player's row of the small table if that is open, else to the top bar.</summary>
    void FinishAnimation();

    void HideStars();
}

public sealed class FinalStarsControllerImpl(
    FinalStarsBuilder builder,
    WaitingView waitingView,
    LittleTableView littleTable,
    CustomAudioPlayer audioPlayer,
    RectTransform starsPanel,
    FendralFinalScreen finalScreen) : FinalStarsController
{
    private const float FlightGap = 0.25f;
    private const int PulseSteps = 100;

    private static readonly float[] PauseBeforeStar = [0.5f, 0.25f, 0.5f];

    private readonly Action[] _chimes = [audioPlayer.Star1, audioPlayer.Star2, audioPlayer.Star3];
    private FinalStarsPanelView? _panel;
    private Routine? _pulse;

    public event Action<int>? OnStarFinished;

    public int StarsCount { get; set; }

    public void Show()
    {
        // The old panel must be hidden before _panel is replaced, since HideStars reaches only the
        // current one. Restart then unhooks CountStar from its stars, so a flight still under way
        // there adds nothing.
        HideStars();
        _panel?.Restart();
        _panel = builder.CreateFinalStarsPanel();
        _panel.Stars.ForEach(star => star.OnStarFinished += CountStar);
        waitingView.StartRoutine(Appear(_panel));
    }

    public void FinishAnimation()
    {
        var target = littleTable.PlayerScoreImageTransform as RectTransform ?? starsPanel;
        waitingView.StartRoutine(Fly(_panel?.Stars ?? [], target));
    }

    public void HideStars() => _panel?.SceneObject.SetActive(false);

    private IEnumerable<Wait> Appear(FinalStarsPanelView panel)
    {
        foreach (var (index, star) in panel.Stars.Take(StarsCount).Index())
        {
            yield return Wait.Seconds(PauseBeforeStar[index]);
            star.Show();
            // The chime is scheduled, not awaited, so the cues overlap: stars cued at about 0.5,
            // 0.75 and 1.25 seconds chime at 1.3, 1.55 and 2.05.
            waitingView.ExecuteInSeconds(FinalStarsPanelTemplate.StrikeSeconds, _chimes[index]);
        }
    }

    private IEnumerable<Wait> Fly(List<FinalStarView> stars, RectTransform target)
    {
        foreach (var star in stars.Take(StarsCount))
        {
            star.StartMoveToFinish(target);
            yield return Wait.Seconds(FlightGap);
        }
    }

    private void CountStar()
    {
        OnStarFinished?.Invoke(1);
        audioPlayer.FinalStarFinished();
        finalScreen.SetStarsAmount(1);
        // A star that lands during a pulse is counted but does not restart it, so two routines
        // never set the scale at once.
        if (_pulse is not { IsRunning: true })
        {
            _pulse = waitingView.StartRoutine(PulseTableScore());
        }
    }

    private IEnumerable<Wait> PulseTableScore()
    {
        for (var step = 0; step <= PulseSteps; step++)
        {
            // Two full waves in 100 steps: the scale is 1 at step 0, 0.9 at 25, 1 at 50 and 1
            // again at 100, so the score ends at full size.
            var wave = MathF.Cos(2 * MathF.Tau * step / PulseSteps);
            littleTable.PlayerScoreTransform?.LocalScale = new Vector3(0.95f + wave / 20);
            yield return Wait.PhysicsStep;
        }
    }
}
