using Fendral.Game.Shell;
using Fendral.Game.Shell.Screens.Kit;

namespace Fendral.Game.Screens.Stars;

/// <summary>One star of the level-complete screen: it drops into its slot, and later flies off to be counted.</summary>
public interface FinalStarView
{
    event Action? OnStarFinished;

    void Show();

    void StartMoveToFinish(RectTransform target);

    /// <summary>Drops every listener.</summary>
    void Restart();
}

public sealed class FinalStarViewImpl(FinalStarParts star, WaitingView waitingView) : FinalStarView
{
    private const int FlightSteps = 50;
    private const float ArcHeight = 200;
    private const float LingerSeconds = 0.5f;

    public event Action? OnStarFinished;

    public void Show() => star.Animator.SetTrigger(FinalStarsPanelTemplate.ShowTrigger);

    public void StartMoveToFinish(RectTransform target)
    {
        // The slot keeps a likeness, or the screen would end up showing no stars at all.
        star.Slot.Sprite = Icons.Star;
        star.Animator.Enabled = false;
        waitingView.StartRoutine(Fly(star.RectTransform, target));
    }

    public void Restart() => OnStarFinished = null;

    private IEnumerable<Wait> Fly(RectTransform rect, RectTransform target)
    {
        var (start, startSize) = (rect.Position, rect.SizeDelta);
        for (var step = 0; step <= FlightSteps; step++)
        {
            // Shrinking and turning run at half the pace of the flight.
            var t = (float)step / FlightSteps;
            rect.Position = Vector3.Lerp(start, target.Position, Easings.CubicEaseInOut(t));
            rect.SizeDelta = Vector2.Lerp(startSize, target.Size, Easings.QuarticEaseOut(t / 2));
            rect.LocalAngle = 90 * Easings.QuinticEaseIn(t / 2);
            star.FullStar.RectTransform.AnchoredPosition = new Vector2(0, MathF.Sin(5 * t) * ArcHeight * (1 - t));
            yield return Wait.PhysicsStep;
        }

        star.IdleParticle.Play();
        star.FullStar.Enabled = false;
        OnStarFinished?.Invoke();
        yield return Wait.Seconds(LingerSeconds);
        star.SceneObject.SetActive(false);
    }
}
