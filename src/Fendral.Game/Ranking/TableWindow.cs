using Fendral.Game.Ranking.Adapters;

namespace Fendral.Game.Ranking;

/// <summary>Opens a table and closes it after its animation, in whatever order and haste it is asked to.</summary>
public sealed class TableWindow(Animator animator, WorldRankingWaitingView waitingView)
{
    private const string HideTrigger = "Hide";
    private const string PanelPath = "Panel";
    private const float HideSeconds = 0.3f;

    /// <summary>For a root with a canvas group, which fades, and a child "Panel", which pops.</summary>
    public static readonly AnimatorController Motion = new AnimatorController(
            "Show",
            new AnimationClip(0.35f).Alpha("", (0, 0), (0.2f, 1)).Scale(PanelPath, (0, 0.85f), (0.35f, 1, Ease.Back)))
        .State(
            "Hide",
            new AnimationClip(HideSeconds).Alpha("", (0, 1), (0.25f, 0)).Scale(PanelPath, (0, 1), (HideSeconds, 0.85f)))
        .OnTrigger(HideTrigger, "Hide");

    private Routine? _closing;

    public event Action? Closed;

    /// <summary>Opens it afresh: a table that is open or closing is first closed at once.</summary>
    public void Show()
    {
        Close();
        animator.SceneObject.SetActive(true);
    }

    public void Hide()
    {
        if (animator.SceneObject.IsActive && _closing is null)
        {
            animator.SetTrigger(HideTrigger);
            _closing = waitingView.ExecuteInSeconds(HideSeconds, Close);
        }
    }

    private void Close()
    {
        _closing?.Stop();
        _closing = null;
        animator.SceneObject.SetActive(false);
        Closed?.Invoke();
    }
}
