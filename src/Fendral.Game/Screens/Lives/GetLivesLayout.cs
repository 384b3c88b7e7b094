/*
 * Builds the get-lives popup under one root and returns the holder of its parts. The root carries
 * the animator, whose clips find the objects Slide and Shade below it by name, so those names must
 * match the ones in Build. Build makes the window and its two backgrounds, then the cards, the ask
 * row and the countdown. The titles and captions that depend on the language stay empty for
 * GetLivesImpl to write, while the amounts and the price come from the constants of
 * GetLivesEventsControllerImpl.
 */
using Fendral.Game.Shell.Screens.Kit;
using static Fendral.Game.Screens.Lives.GetLivesEventsControllerImpl;

namespace Fendral.Game.Screens.Lives;

/// <summary>Builds the get-lives popup: two offers side by side, the ask row, and the countdown at the foot.</summary>
public static class GetLivesLayout
{
    public const string ObjectName = "GetLivesPopup";

    private const float Width = 940;
    private const float HeightWithTimer = 1190;
    /// <summary>
    /// The backgrounds share their top edge, so this one ends 150 higher, without the strip that
    /// the countdown fills.
    /// </summary>
    private const float HeightWithoutTimer = 1040;
    private const float CardWidth = 396;
    /// <summary>
    /// The cards' centres lie this far from the middle. At a width of 396 that leaves 24 between
    /// the cards and a span of 2 * 210 + 396 = 816 within the window's 940.
    /// </summary>
    private const float CardX = 210;
    private const float OfferWidth = 350;
    private const float OfferHeight = 128;
    private const float ShadeAlpha = 0.5f;
    private const float OffScreenY = -1700;

    private static readonly AnimationClip Rise = new AnimationClip(0.4f)
        .Y("Slide", (0, OffScreenY), (0.4f, 0, Ease.Back))
        .Alpha("Shade", (0, 0), (0.4f, ShadeAlpha));

    /// <summary>
    /// Starts from the values where Rise ends, height 0 and ShadeAlpha, so a popup that has fully
    /// risen sinks without a jump.
    /// </summary>
    private static readonly AnimationClip Sink = new AnimationClip(0.3f)
        .Y("Slide", (0, 0), (0.3f, OffScreenY, Ease.In))
        .Alpha("Shade", (0, ShadeAlpha), (0.3f, 0));

    private static readonly AnimatorController Motion = new AnimatorController("Show", Rise)
        .State("Hide", Sink)
        .OnTrigger(GetLivesWindow.ShowTrigger, "Show")
        .OnTrigger(GetLivesWindow.HideTrigger, "Hide");

    /// <summary>
    /// A full turn ends as it began, and the linear ease keeps the speed even, so the loop has no
    /// visible seam.
    /// </summary>
    private static readonly AnimationClip Turn =
        new AnimationClip(1.2f, loops: true).Angle("", (0, 0), (1.2f, -360, Ease.Linear));

    /// <summary>The texts are the popup's own object's to write.</summary>
    public static GetLivesReferenceHolderMono Build(RectTransform screens)
    {
        var root = screens.AddGroup(ObjectName).Hidden();
        root.AddImage("Shade", Sprite.Solid).Stretch().Tinted(Theme.Night).Blocking();
        var blackout = root.AddDim("Blackout", alpha: 0.45f).Hidden();
        // The clips move Slide alone, so a position given to Window, which the holder hands out,
        // is not overwritten by them.
        var window = root.AddChild("Slide").AddChild("Window").Sized(Width, HeightWithTimer);
        var withTimer = AddBackground(window, "BackgroundWithTimer", HeightWithTimer);
        var withoutTimer = AddBackground(window, "BackgroundWithoutTimer", HeightWithoutTimer);
        var title = window.AddRibbon("TitleWindow", "", 740, Theme.PinkRibbon);
        title.Root.At(Anchor.Top, y: -10);

        var freeCard = AddCard(window, Icons.Heart, size: 220, AmountFreeLiveConst, -CardX);
        var buyCard = AddCard(window, new Sprite("lives/hearts"), size: 350, AmountBuyLive, CardX);
        var free = AddOffer(freeCard, "FreeLiveButton", "", Icons.Video);
        var (askRow, askPlaceholder) = AddAskRow(window);
        // Initialisers run in the order written: NewLiveTitle's call sets countdown, so it must
        // stay ahead of LifeCooldownTimer.
        return root.Add(new GetLivesReferenceHolderMono
        {
            GetLivesAnimator = root.Add(new Animator(Motion)),
            Group = root.Add(new CanvasGroup()),
            BlackoutSceneObject = blackout.SceneObject,
            Window = window,
            BackgroundWithTimer = withTimer,
            BackgroundWithoutTimer = withoutTimer,
            TitleWindow = title.Title,
            NewLiveTitle = AddCountdown(withTimer, out var countdown),
            LifeCooldownTimer = countdown,
            CloseWindowButton = window.AddCloseButton("CloseWindowButton"),
            FreeLiveButton = free,
            FreeLiveButtonName = free.Look.Caption!,
            RewardArrow = AddRewardArrow(free),
            AskPlaceholder = askPlaceholder,
            AskLiveButton = askRow,
            AskLiveButtonName = askRow.Look.Caption!,
            BuyLiveButton = AddOffer(buyCard, "BuyLiveButton", $"{CostBuyLive}", Icons.Crystal),
        });
    }

    /// <summary>
    /// Pivot and anchor are both at the top, so a different height moves only the lower edge.
    /// </summary>
    private static RectTransform AddBackground(RectTransform window, string name, float height) =>
        window.AddPanel(name, Width, height).Pivoted(Anchor.Top).At(Anchor.Top);

    private static RectTransform AddCard(RectTransform window, Sprite picture, float size, int lives, float x)
    {
        // Centred 390 below the top and 500 tall, a card covers 140 to 640, just above the ask
        // row, which starts at 663.
        var card = window.AddImage("Card", Theme.Card).At(Anchor.Top, x, -390).Sized(CardWidth, 500).RectTransform;
        card.AddShine("Shine", 380, Theme.Pink.WithAlpha(0.6f)).At(0, 76);
        card.AddIcon("Picture", picture, size).At(0, 80).Playing(Clips.Pulse);
        card.AddLabel("Amount", $"+{lives}", TextStyle.Title, 88).At(0, 84).Sized(200, 120);
        return card;
    }

    private static Button AddOffer(RectTransform card, string name, string caption, Sprite icon) =>
        card.AddButton(name, ButtonStyle.Offer, caption, icon, OfferWidth, OfferHeight).At(Anchor.Bottom, y: 96);

    private static SceneObject AddRewardArrow(Button free)
    {
        var badge = free.RectTransform.AddIcon("RewardArrow", Theme.Circle, 72).At(Anchor.TopRight, -14, -4);
        badge.Tinted(Theme.Violet).RectTransform.AddIcon("Arrow", Icons.Restart, 48).Playing(Turn);
        // Only the inner arrow turns. The circle is returned because switching it off takes the
        // arrow along.
        return badge.SceneObject;
    }

    private static (Button Button, Label Placeholder) AddAskRow(RectTransform window)
    {
        // As wide as both cards with their gap. It ends at 818 + 155 = 973, so it fits the shorter
        // background of 1040 too.
        var row = window.AddImage("AskRow", Theme.Card).At(Anchor.Top, y: -818).Sized(2 * CardX + CardWidth, 310)
            .RectTransform;
        row.AddIcon("Friends", new Sprite("lives/friends"), 270).At(Anchor.Left, 170, 6);
        var placeholder = row.AddLabel("AskPlaceholder", "", TextStyle.Heading with { Wraps = true }, 38)
            .At(150, 76).Sized(460, 110);
        var button = row.AddButton("AskLiveButton", ButtonStyle.Main, "", width: 420, height: OfferHeight)
            .At(150, -58);
        return (button, placeholder);
    }

    /// <returns>The countdown's title.</returns>
    private static Label AddCountdown(RectTransform background, out Label counter)
    {
        // Build passes the taller background, so hiding that one hides the countdown with it.
        var well = background.AddImage("NewLife", Theme.Well).At(Anchor.Bottom, y: 130)
            .Sized(2 * CardX + CardWidth, 124).RectTransform;
        well.AddIcon("NewLifeIcon", Icons.Clock, 88).At(Anchor.Left, x: 72);
        // The insets keep the title between the clock, which ends 72 + 44 = 116 from the left, and
        // the counter, which begins 128 + 100 = 228 from the right.
        var title = well.AddLabel("NewLifeTitle", "", TextStyle.Heading with { Color = Theme.SoftInk }, 44)
            .Stretch(136, 240).Aligned(Anchor.Left);
        counter = well.AddLabel("NewLifeCounter", "", TextStyle.Heading, 62).At(Anchor.Right, x: -128).Sized(200, 90);
        return title;
    }
}
