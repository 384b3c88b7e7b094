using Fendral.Game.Shell.Screens.Kit;

namespace Fendral.Game.Rewards;

/// <summary>A window that triggers open and close. Closed, it is unseen and catches no presses.</summary>
public static class RewardWindow
{
    private const float OpenSeconds = 0.32f;
    private const float CloseSeconds = 0.22f;
    private const float DimAlpha = 0.8f;

    /// <summary>Gives the object its dimming and its animator, and returns the group for its content.</summary>
    /// <param name="counter">A counter of the screen behind, to stay bright while the window is open.</param>
    public static RectTransform AddWindow(
        this RectTransform root, string bodyName, string showTrigger, string hideTrigger, SceneObject? counter = null)
    {
        root.AddImage("Dim", Sprite.Solid).Stretch().Tinted(Theme.Night.WithAlpha(DimAlpha)).Blocking();
        var body = root.AddGroup(bodyName);
        var group = root.Add(new CanvasGroup());
        var spotlight = counter is null ? null : root.Add(new Spotlight(counter) { Enabled = false });

        AnimationClip Clip(float seconds, bool isOpen) => new AnimationClip(seconds).Drive("", (_, _) =>
        {
            group.CatchesPointer = isOpen;
            spotlight?.Enabled = isOpen;
        }, (0, 0));

        var opening = Clip(OpenSeconds, isOpen: true)
            .Alpha("", (0, 0), (OpenSeconds / 2, 1)).Scale(bodyName, (0, 0.6f), (OpenSeconds, 1, Ease.Back));
        var closing = Clip(CloseSeconds, isOpen: false)
            .Alpha("", (0, 1), (CloseSeconds, 0)).Scale(bodyName, (0, 1), (CloseSeconds, 0.8f));
        root.Playing(new AnimatorController("Closed", Clip(0, isOpen: false).Alpha("", (0, 0)))
            .State("Opening", opening).OnTrigger(showTrigger, "Opening")
            .State("Closing", closing).OnTrigger(hideTrigger, "Closing"));
        return body;
    }

    /// <summary>Lifts an object above the rest of the interface while it is enabled.</summary>
    private sealed class Spotlight(SceneObject target) : Component
    {
        private Canvas? _lift;

        protected override void OnEnable()
        {
            _lift ??= target.Add(new Canvas { SortingOrder = Canvas.InterfaceOrder + 1 });
            _lift.Enabled = true;
        }

        protected override void OnDisable() => _lift?.Enabled = false;
    }
}
