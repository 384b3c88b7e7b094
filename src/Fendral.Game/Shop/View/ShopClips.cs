/*
 * Defines the animation controllers that ShopLayout attaches and ShopAnimatorImpl triggers. Each
 * starts in a rest pose and moves to a named state on a trigger. The curtain also drives the
 * logic: at its opaque moment its clip calls ShopAnimationsEvents, which swaps the shop behind it.
 */
using Fendral.Game.Shell;
using static Fendral.Game.Shop.ShopConstants;

namespace Fendral.Game.Shop.View;

/// <summary>The animations of the shop's curtain, tabs and cells.</summary>
public static class ShopClips
{
    public const string Rest = "Rest";

    /// <summary>
    /// The moment of full alpha, when the clip's event fires; the remaining 0.27 s fade the curtain
    /// out.
    /// </summary>
    private const float CurtainDrawn = 0.18f;
    private const float CurtainGone = 0.45f;
    private const float SwitchSeconds = 0.2f;
    private const float TabLift = 22;
    private const string TabHighlightPath = "Face/Highlight";

    /// <summary>
    /// Opening and closing look alike and differ only in the event they raise. Both return to Rest,
    /// whose zero length makes CurtainPose let the pointer through again.
    /// </summary>
    public static AnimatorController Curtain { get; } = new AnimatorController(Rest, CurtainPose(0, (0, 0)))
        .State("Opening", DrawCurtain(events => events.OnOpacityDisabled()), then: Rest)
        .State("Closing", DrawCurtain(events => events.OnOpacityEnabled()), then: Rest)
        .OnTrigger(ShopCurtainEnabledTrigger, "Opening")
        .OnTrigger(ShopCurtainDisabledTrigger, "Closing");

    public static AnimatorController ExclusiveBackground { get; } = new AnimatorController(Rest, Fade(0, 0))
        .State("Shown", Fade(0, 1))
        .State("Hidden", Fade(1, 0))
        .OnTrigger(ShopExclusiveBackgroundEnableTrigger, "Shown")
        .OnTrigger(ShopExclusiveBackgroundDisableTrigger, "Hidden");

    // A click on the open tab raises both triggers, and the one listed last must win.
    public static AnimatorController Tab { get; } = new AnimatorController(Rest, TabPose(0, 0))
        .State("Unselected", TabPose(1, 0))
        .State("Selected", TabPose(0, 1))
        .OnTrigger(ShopTabUnselectedTrigger, "Unselected")
        .OnTrigger(ShopTabSelectedTrigger, "Selected");

    /// <summary>
    /// At rest a cell has scale zero, so a new one stays unseen until its trigger. Appear is
    /// entered from Rest alone, so that a cell already unlocked is not shrunk to nothing again.
    /// Unlocked needs a particle system among the cell's children, which ShopLayout.BuildCell adds.
    /// </summary>
    public static AnimatorController Cell { get; } =
        new AnimatorController(Rest, new AnimationClip(0).Scale("", (0, 0)))
            .State("Appear", new AnimationClip(0.3f).Scale("", (0, 0), (0.3f, 1, Ease.Back)))
            .State("Unlocked", new AnimationClip(0.6f)
                .Scale("", (0, 0.6f), (0.25f, 1.14f, Ease.Out), (0.6f, 1))
                .Event<Animator>(0, cell => cell.SceneObject.GetInChildren<ParticleSystem>()!.Play()))
            .OnTrigger(ShopProductAppearanceTrigger, "Appear", from: Rest)
            .OnTrigger(ShopProductUnlockedTrigger, "Unlocked");

    private static AnimationClip DrawCurtain(Action<ShopAnimationsEvents> whenDrawn) =>
        CurtainPose(CurtainGone, (0, 0), (CurtainDrawn, 1), (CurtainGone, 0)).Event(CurtainDrawn, whenDrawn);

    /// <summary>The curtain takes the pointer from the first frame of a clip that lasts, and never at rest.</summary>
    private static AnimationClip CurtainPose(float seconds, params Keyframe[] alpha) => new AnimationClip(seconds)
        .Alpha("", alpha)
        .Drive("", (curtain, _) => curtain.SceneObject.Get<CanvasGroup>()!.CatchesPointer = seconds > 0, (0, 0));

    private static AnimationClip Fade(float from, float to) =>
        new AnimationClip(SwitchSeconds).Alpha("", (0, from), (SwitchSeconds, to));

    /// <summary>
    /// The numbers are shares for LightTab, so equal ones, as in the rest pose, hold the tab still.
    /// </summary>
    private static AnimationClip TabPose(float from, float to) =>
        new AnimationClip(SwitchSeconds).Drive("", LightTab, (0, from), (SwitchSeconds, to, Ease.Out));

    /// <summary>
    /// Lift and highlight follow one share and cannot drift apart: at 0.5 the button stands 11
    /// units up with the highlight at half alpha.
    /// </summary>
    private static void LightTab(Transform tab, float share)
    {
        // The first child moves instead of the tab, whose own position is its place in the row.
        var button = (RectTransform)tab.RequireChild(0);
        button.AnchoredPosition = new Vector2(0, TabLift * share);
        button.RequireChildAndComponent<Image>(TabHighlightPath).Alpha = share;
    }
}
