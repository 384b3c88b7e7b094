/*
 * Drives the get-lives popup through animator triggers, with half-second steps timed by the
 * waiting view. Show switches the popup on at once and, when the slide is over, raises the
 * blackout and moves the life panel into the popup; Hide takes both back first and switches the
 * popup off after its slide. Both go through Slide, which keeps a single pending step, so the
 * later call wins.
 */
using Fendral.Game.Shell.Screens.Kit;

namespace Fendral.Game.Screens.Lives;

/// <summary>Opens and closes the get-lives popup, which borrows the map's life panel to keep it lit.</summary>
public sealed class GetLivesWindow(GetLivesReferenceHolderMono parts, Transform lifePanel, WaitingView waiting)
{
    public const string ShowTrigger = "ShowGetLivesPopupTrigger";
    public const string HideTrigger = "HideGetLivesPopupTrigger";

    private const float SlideSeconds = 0.5f;

    private static readonly Color InactiveColor = new(0.68f, 0.68f, 0.68f, 1);

    /// <summary>
    /// Read once at construction, so the window must be made while the panel still hangs under its
    /// own parent.
    /// </summary>
    private readonly Transform? _lifePanelHome = lifePanel.Parent;
    private readonly Vector2 _startPosition = parts.Window.AnchoredPosition;
    private Routine? _pendingStep;

    public GetLivesReferenceHolderMono Parts => parts;

    public void Show(bool withTimer)
    {
        parts.SceneObject.SetActive(true);
        parts.Group.CatchesPointer = true;
        Arrange(withTimer);
        Slide(ShowTrigger, then: () =>
        {
            parts.BlackoutSceneObject.SetActive(true);
            lifePanel.SetParent(parts.Transform);
        });
    }

    public void Hide()
    {
        // The panel goes home before the popup is switched off, or it would vanish with its
        // temporary parent.
        lifePanel.SetParent(_lifePanelHome);
        parts.BlackoutSceneObject.SetActive(false);
        parts.Group.CatchesPointer = false;
        Slide(HideTrigger, then: () => parts.SceneObject.SetActive(false));
    }

    public void SetAdAvailable(bool isAvailable)
    {
        parts.FreeLiveButton.IsInteractable = isAvailable;
        parts.FreeLiveButton.Look.Caption?.Color = isAvailable ? Color.White : InactiveColor;
        parts.RewardArrow.SetActive(!isAvailable);
    }

    /// <summary>The window stays in the middle of the screen with either background.</summary>
    private void Arrange(bool withTimer)
    {
        var (tall, low) = (parts.BackgroundWithTimer, parts.BackgroundWithoutTimer);
        tall.SceneObject.SetActive(withTimer);
        low.SceneObject.SetActive(!withTimer);
        // Half the difference in height: with backgrounds 900 and 700 high the window moves down
        // 100. Counting from the start position keeps repeated openings from adding up.
        var drop = withTimer ? 0 : (tall.Size.Y - low.Size.Y) / 2;
        parts.Window.AnchoredPosition = _startPosition - new Vector2(0, drop);
    }

    /// <summary>A change of mind in mid-slide cancels the step that was to follow.</summary>
    private void Slide(string trigger, Action then)
    {
        waiting.StopRoutine(_pendingStep);
        parts.GetLivesAnimator.SetTrigger(trigger);
        _pendingStep = waiting.ExecuteInSeconds(SlideSeconds, then);
    }
}
