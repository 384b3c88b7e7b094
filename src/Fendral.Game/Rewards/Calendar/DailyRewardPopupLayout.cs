/*
 * Assembles the popup's tree and the two timelines it runs on. ChestShow, on the stage, opens the
 * chest at 0.5 and brings the prize at 1.6, while LateButton holds the claim button back until the
 * prize is out. Both wait for triggers that DailyRewardPopup.Open sets. The time constants have to
 * keep their order: chest, prize, button.
 */
using Fendral.Game.Localization;
using Fendral.Game.Rewards.Chests;
using Fendral.Game.Shell.Screens.Kit;
using static Fendral.Game.Rewards.Calendar.DailyBonusMonthConstants;

namespace Fendral.Game.Rewards.Calendar;

/// <summary>Builds the calendar's reward popup: a chest that opens by itself, and then a button.</summary>
public static class DailyRewardPopupLayout
{
    private const float OpensAt = 0.5f;
    private const float PrizeRisesAt = 1.6f;
    private const float ButtonComesAt = 1.9f;
    private const float ButtonStandsAt = 2.2f;

    /// <summary>
    /// Showing is exactly as long as its last event, so moving PrizeRisesAt moves both. It names no
    /// next state, and is left by the close trigger.
    /// </summary>
    private static readonly AnimatorController ChestShow = new AnimatorController("Idle", AnimationClip.Still)
        .State("Showing", new AnimationClip(PrizeRisesAt)
            .Event<DailyBonusMonthAnimationEvents>(OpensAt, stage => stage.OpenChest())
            .Event<DailyBonusMonthAnimationEvents>(PrizeRisesAt, stage => stage.SpawnProductModel()))
        .OnTrigger(ShowChestObject, "Showing")
        .OnTrigger(CloseChestObject, "Idle");

    /// <summary>
    /// The scale is 0 at 1.9 and reaches 1 at 2.2, so the button starts to grow 0.3 after the prize
    /// comes at 1.6, and then pulses in Ready.
    /// </summary>
    private static readonly AnimatorController LateButton = new AnimatorController("Ready", Clips.Pulse)
        .State(
            "Coming",
            new AnimationClip(ButtonStandsAt).Scale("", (ButtonComesAt, 0), (ButtonStandsAt, 1, Ease.Back)),
            then: "Ready")
        .OnTrigger(EnableClaimButtonTrigger, "Coming");

    public static DailyRewardPopup Build(RectTransform parent, CanvasCaptions captions, SceneObject counter)
    {
        var root = parent.AddGroup("DailyRewardPopup").Hidden();
        var stage = root.AddWindow("Stage", DailyRewardShowTrigger, DailyRewardHideTrigger, counter);
        stage.AddShine("Shine", 1500, Theme.Violet).At(0, -170);
        var ribbon = stage.AddRibbon("Ribbon", "", cloth: Theme.PinkRibbon);
        ribbon.Root.At(0, 660);
        captions.Hand(CaptionPlace.CalendarRewardTitle, ribbon.Title);
        // Has to be on the stage, beside the animator whose clip calls it, and below the root,
        // where it looks for its DailyRewardPopup.
        stage.Add(new DailyBonusMonthAnimationEvents());
        var chest = ChestBoxLayout.AddChest(stage);
        var claim = stage.AddButton("DailyRewardPopupClaimButton", ButtonStyle.Main, "", Icons.Check)
            .At(0, -590).Playing(LateButton);
        captions.Hand(CaptionPlace.CalendarRewardClaim, claim.Look.Caption!);
        return root.Add(new DailyRewardPopup
        {
            Animator = root.RequireComponent<Animator>(),
            Stage = stage.Add(new Animator(ChestShow)),
            Chest = chest.SceneObject,
            ProductSpawnPoint = chest.RequireChild(ChestViewImpl.PrizeParentName),
            Sounds = new ChestBoxSoundImpl(root.Add(new ChestBoxSoundReferenceHolderMono())),
            ClaimButton = claim,
        });
    }
}
