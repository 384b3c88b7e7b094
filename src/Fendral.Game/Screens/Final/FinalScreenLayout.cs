/*
 * Assembles the level-complete screen and returns the component through which the rest of the game
 * reaches its parts. The elements are built first, mostly hidden, and three presets then state
 * what is seen at each stage: on opening, after the offer is taken, and after the player moves on.
 * The chest bar is the exception, since FinalProgress switches it on itself.
 */
using Fendral.Game.Localization;
using Fendral.Game.Rewards.Chests;
using Fendral.Game.Shell.Screens;
using Fendral.Game.Shell.Screens.Kit;
using static Fendral.Game.Shell.Screens.PresetElement;

namespace Fendral.Game.Screens.Final;

/// <summary>Builds the level-complete screen: stars, title, reward, chest bar or ranking, buttons.</summary>
public static class FinalScreenLayout
{
    /// <summary>The middle of the room that the chest bar and the small ranking table take in turn.</summary>
    public const float ProgressY = -165;

    /// <summary>
    /// The offer and the next button share this place, so a preset that shows one must leave the
    /// other hidden.
    /// </summary>
    private const float MainButtonY = -590;
    private const float LesserButtonY = -775;

    public static FinalScreenReferenceHolderMono Build(RectTransform screens, CanvasCaptions captions)
    {
        var root = screens.AddGroup("FinalScreen");
        var dim = AddBackdrop(root);
        var title = AddTitle(root, captions);
        var (reward, rewardText) = AddReward(root);
        var chest = ChestBoxProgressPanelReferenceHolderMono.AddTo(root, ProgressY);
        var offer = AddMainButton(root, "ButtonGetX", ButtonStyle.Offer, "", Icons.Video);
        var next = AddMainButton(root, "ButtonNextLevel", ButtonStyle.Main, "", Icons.Play);
        // Decline and restart stand side by side in the lower row, at 70 and -242.
        var decline = root.AddQuietButton("ButtonNoThanks", "").At(70, LesserButtonY)
            .Hidden().Playing(Clips.PopIn);
        captions.Hand(CaptionPlace.FinalNoThanks, decline.Look.Caption!);
        captions.Hand(CaptionPlace.FinalGet, offer.Look.Caption!);
        captions.Hand(CaptionPlace.FinalNext, next.Look.Caption!);
        var restart = root.AddIconButton("ButtonRestart", ButtonStyle.Plain, Icons.Restart, 116).At(-242, LesserButtonY)
            .Hidden().Playing(Clips.PopIn);
        restart.Look.Face.AddIcon("Video", Icons.Video, 52).At(Anchor.TopLeft, 6, -6);

        // Hiding the screen switches off what its presets list, so the chest bar is listed although shown by hand.
        PresetElement[] result = [Shown(dim), Shown(title), Shown(reward, 0.25f)];
        // Shared by the two later presets: once the offer is taken or the player moves on, neither
        // an ad nor a refusal is left to choose.
        PresetElement[] noOffer = [Hidden(offer), Hidden(decline), Hidden(restart)];
        return root.Add(new FinalScreenReferenceHolderMono
        {
            LevelCompleted = title,
            TextDiamondsNumber = rewardText,
            ButtonNoThanks = decline,
            ButtonGetX = offer,
            TextGetX = offer.Look.Caption!,
            ButtonNextLevel = next,
            ButtonRestart = restart,
            PanelChestBoxProgress = chest,
            ScreenPresetFinalMain = ScreenStatePreset.Create(
                root,
                "ScreenPresetFinalMain",
                withAd: [.. result, Hidden(chest), Shown(offer, 0.6f), Shown(decline, 1), Shown(restart, 1)],
                withoutAd: [.. result, Hidden(chest), Shown(next, 0.6f)]),
            ScreenPresetFinalRewardedShown = ScreenStatePreset.Create(
                root, "ScreenPresetFinalRewardedShown", [.. result, .. noOffer, Shown(next, 0.6f)]),
            ScreenPresetFinalNextClicked = ScreenStatePreset.Create(
                root, "ScreenPresetFinalNextClicked", [.. noOffer, Hidden(next), Hidden(title), Hidden(reward)]),
        });
    }

    /// <summary>
    /// The light is a child of the dim, so the presets bring in both by listing the dim alone.
    /// </summary>
    private static RectTransform AddBackdrop(RectTransform root)
    {
        var dim = root.AddDim(alpha: 0.84f).Hidden();
        var light = dim.AddGroup("Light");
        light.AddIcon("Glow", Theme.Glow, 2600).At(0, 350).Tinted(Color.Hex(0x6A45F0).WithAlpha(0.75f));
        light.Add(new CanvasGroup());
        light.Playing(Clips.FadeIn);
        return dim;
    }

    private static RectTransform AddTitle(RectTransform root, CanvasCaptions captions)
    {
        var title = root.AddChild("LevelCompleted").At(0, 370).Sized(1000, 190).Hidden().Playing(Clips.PopIn);
        captions.Hand(CaptionPlace.FinalTitle, title.AddRibbon("Ribbon", "", 1000, Theme.GreenRibbon).Title);
        title.AddEffect("Confetti", Effects.Confetti);
        return title;
    }

    /// <summary>
    /// Returns the block for the presets to show and hide, and the label for the reward view to
    /// write on. The label must stay a direct child of the block, because the crystals fly in the
    /// space of the label's parent.
    /// </summary>
    private static (RectTransform Block, Label Text) AddReward(RectTransform root)
    {
        var block = root.AddImage("DiamondResult", Theme.Glass).RectTransform.At(0, 195).Sized(470, 136)
            .Hidden().Playing(Clips.PopIn);
        block.AddIcon("Glow", Theme.Glow, 300).At(-170, 0).Tinted(Theme.Aqua.WithAlpha(0.5f));
        block.AddIcon("Image", Icons.Crystal, 160).At(-170, 0).Playing(Clips.Wiggle);
        block.AddEffect("Twinkle", Effects.Twinkle with { Area = new Vector2(200), Rate = 4 }).At(-170, 0);
        // The crystal reaches from -250 to -90 and the label starts at 62 - 145 = -83, so a long
        // number does not run under the picture.
        return (block, block.AddLabel("TextDiamondsNumber", "", TextStyle.Title, 92).At(62, 2).Sized(290, 130));
    }

    private static Button AddMainButton(RectTransform root, string name, ButtonStyle style, string text, Sprite icon) =>
        root.AddButton(name, style, text, icon, 620, 170).At(0, MainButtonY).Hidden().Playing(Clips.PopInThenPulse);
}
