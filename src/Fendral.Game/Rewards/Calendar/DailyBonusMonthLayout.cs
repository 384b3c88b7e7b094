/*
 * Builds the calendar's object tree under one root: a hidden window with a panel, ribbon, day grid
 * and three buttons, and beside it the reward popup. It hands the captions over by place, then
 * attaches the routine runner and the references through which the view reaches these parts. The
 * grid starts empty; DailyBonusMonthViewImpl adds the cells.
 */
using Fendral.Game.Localization;
using Fendral.Game.Shell.Screens;
using Fendral.Game.Shell.Screens.Kit;
using static Fendral.Game.Rewards.Calendar.DailyBonusMonthConstants;

namespace Fendral.Game.Rewards.Calendar;

/// <summary>Builds the calendar: a grid of days over a row of buttons.</summary>
public static class DailyBonusMonthLayout
{
    public const string ObjectName = "DailyBonus";

    private const float ButtonsY = 138;
    private const float ButtonHeight = 140;

    /// <param name="counter">The crystal counter of the screen that the calendar opens over.</param>
    public static void Build(RectTransform screens, ILocalizedUI texts, CanvasCaptions captions, SceneObject counter)
    {
        var root = screens.AddGroup(ObjectName);
        // Only the window is hidden. The root stays active because it carries
        // DailyBonusMonthBehaviour, whose routines have to run while the calendar is not shown.
        var window = root.AddGroup("DayliBonus").Hidden();
        var panel = window.AddWindow("Body", DailyBonusShowTrigger, DailyBonusHideTrigger, counter)
            .AddPanel("Panel", 1010, 1540).At(0, -104);
        var ribbon = panel.AddRibbon("Ribbon", "", 820, Theme.PinkRibbon);
        ribbon.Root.At(Anchor.Top, y: -10);
        // Measured from the panel's middle, this button spans -52 to 448 and the decline button
        // -448 to -72, so the pair is centred with a gap of 20.
        var reward = panel.AddButton("RewardButton", ButtonStyle.Offer, "", Icons.Video, 500, ButtonHeight)
            .At(Anchor.Bottom, 198, ButtonsY).Hidden().Playing(Clips.PopIn);
        // It stands in the middle, where the other two would overlap it, so the view shows either
        // this button or that pair.
        var claim = panel.AddButton("ClaimButton", ButtonStyle.Main, "", height: ButtonHeight)
            .At(Anchor.Bottom, y: ButtonsY).Playing(Clips.Pulse);
        var decline = panel.AddButton("NoThanksButton", ButtonStyle.Plain, "", null, 376, ButtonHeight)
            .At(Anchor.Bottom, -260, ButtonsY).Hidden().Playing(Clips.PopIn);
        captions.Hand(CaptionPlace.CalendarNoThanks, decline.Look.Caption!);
        captions.Hand(CaptionPlace.CalendarTitle, ribbon.Title);
        captions.Hand(CaptionPlace.CalendarClaim, claim.Look.Caption!);
        captions.Hand(CaptionPlace.CalendarNextDay, reward.Look.Caption!);

        root.Add(new DailyBonusMonthBehaviour());
        root.Add(new DailyBonusMonthReferencesBehaviour
        {
            BonusMonthConfiguration = DailyBonusMonthConfiguration.Month,
            Preset = ScreenStatePreset.Create(root, "Preset", PresetElement.Shown(window)),
            DailyBonusAnimator = window.RequireComponent<Animator>(),
            ClaimButton = claim,
            RewardButton = reward,
            NoThanksButton = decline,
            NoAdsStatusBar = AddNoAdsBar(reward, texts.SomethingWrong),
            GridPanel = panel.AddGroup("GridPanel").Stretch(top: 126),
            DiamondsFlightAnchor = counter.Transform,
            DailyRewardPopup = DailyRewardPopupLayout.Build(root, captions, counter),
        });
    }

    /// <summary>It hangs from the button that it explains, and so shows only with it.</summary>
    private static SceneObject AddNoAdsBar(Button reward, string text)
    {
        // The offsets undo the button's own position: 198 - 198 = 0 centres the bar on the panel,
        // and 138 - 128 = 10 sets its middle just above the panel's bottom edge.
        var bar = reward.RectTransform.AddImage("NoAdsStatusBar", Theme.Capsule).Tinted(Theme.Ink)
            .At(-reward.RectTransform.AnchoredPosition.X, -ButtonsY + 10).Sized(880, 68).Hidden();
        bar.RectTransform.AddLabel("Text", text, TextStyle.Light, 32).Stretch(36, 36);
        return bar.SceneObject;
    }
}
