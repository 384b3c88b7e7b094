/*
 * Builds the screen's objects, then the presets that switch them, and returns both in the holder
 * that ChestBoxImpl works from. The background and title begin hidden, and every preset shows them
 * through the shared stage list. The three main buttons stand on one spot, so the presets have to
 * keep them apart: ad with refusal, free opening, or pick-up. AddChest also serves
 * DailyRewardPopupLayout, so a change to it reaches the calendar's popup too.
 */
using Fendral.Game.Localization;
using Fendral.Game.Rewards.Prizes;
using Fendral.Game.Shell.Screens;
using Fendral.Game.Shell.Screens.Kit;
using Fendral.Game.Shop.Catalogue;
using static Fendral.Game.Shell.Screens.PresetElement;

namespace Fendral.Game.Rewards.Chests;

/// <summary>Builds the chest box's screen: a title, room for the prize to rise, the chest, the buttons.</summary>
public static class ChestBoxLayout
{
    public const string ScreenName = "ChestBoxScreen";

    private const float ChestY = -170;
    private const float ChestScale = 2.6f;
    private const float MainButtonY = -590;
    private const float LesserButtonY = -775;

    /// <summary>
    /// Rises from 10 to 178 in 0.5 while growing from 0.1 to 0.8, then dips to 170 and back in 2.2.
    /// Hover starts and ends at 178, where Rise stops, so neither the change of state nor the loop
    /// makes a jump.
    /// </summary>
    private static readonly AnimatorController Rising = new AnimatorController(
            "Rise",
            new AnimationClip(0.5f).Y("", (0, 10), (0.5f, 178, Ease.Out)).Scale("", (0, 0.1f), (0.5f, 0.8f, Ease.Back)),
            then: "Hover")
        .State("Hover", new AnimationClip(2.2f, loops: true).Y("", (0, 178), (1.1f, 170), (2.2f, 178)));

    public static ChestBoxReferenceHolderMono Build(RectTransform screens, CanvasCaptions captions)
    {
        var root = screens.AddGroup(ScreenName);
        var background = root.AddDim("Background", alpha: 0.55f).Hidden();
        background.AddShine("Shine", 1500, Theme.Violet).At(0, ChestY).Playing(Clips.PopIn);
        background.AddEffect("Twinkle", Effects.Twinkle with { Area = new Vector2(900) }).At(0, ChestY);
        var chest = AddChest(root);
        var ribbon = root.AddRibbon("PanelTitle", "", cloth: Theme.PinkRibbon);
        var title = ribbon.Root.At(0, 660).Hidden().Playing(Clips.PopIn);
        var adsOpen = root.AddAdButton("ButtonAdsOpen", "").At(0, MainButtonY);
        var freeOpen = root.AddMainButton("ButtonFreeOpen", "", Icons.Key).At(0, MainButtonY);
        var pickUp = root.AddMainButton("ButtonPickUp", "", Icons.Check).At(0, MainButtonY);
        var decline = root.AddNoThanksButton("").At(0, LesserButtonY);
        captions.Hand(CaptionPlace.ChestBoxTitle, ribbon.Title);
        captions.Hand(CaptionPlace.ChestBoxAdsOpen, adsOpen.Look.Caption!);
        captions.Hand(CaptionPlace.ChestBoxNoThanks, decline.Look.Caption!);
        captions.Hand(CaptionPlace.ChestBoxFreeOpen, freeOpen.Look.Caption!);
        captions.Hand(CaptionPlace.ChestBoxPickUp, pickUp.Look.Caption!);

        PresetElement[] stage = [Shown(background), Shown(title), Shown(chest)];
        // Used twice: for the box's own screen when there is no ad, and for a chest that is a
        // reward in itself. It has no refusal button.
        PresetElement[] forFree = [.. stage, Shown(freeOpen, 0.6f)];
        // ChestBoxImpl requires this component from the reference holder's object, so both have to
        // be added to the same root.
        root.Add(new ChestBoxSoundReferenceHolderMono());
        // The 2000 is what ChestBoxImpl passes with each draw. The calendar's
        // DiamondsInsteadOfProduct has the same value but is set separately, so changing one
        // leaves the other.
        root.Add(new PrizeSettingsProviderMono
        {
            SpecifiedGroupId = [ProductGroups.Exclusive],
            RewardForDefaultPrize = 2000,
        });
        return root.Add(new ChestBoxReferenceHolderMono
        {
            ChestObject = chest.SceneObject,
            ButtonAdsOpen = adsOpen,
            ButtonNoThanks = decline,
            ButtonFreeOpen = freeOpen,
            ButtonPickUp = pickUp,
            ScreenPresetChestBox = ScreenStatePreset.Create(
                root,
                "ScreenPresetChestBox",
                withAd: [.. stage, Shown(adsOpen, 0.6f), Shown(decline, 1.2f)],
                withoutAd: forFree),
            ScreenPresetOpenClicked = ScreenStatePreset.Create(
                root,
                "ScreenPresetOpenClicked",
                [.. stage, Hidden(adsOpen), Hidden(freeOpen), Hidden(decline), Shown(pickUp, 1.7f)]),
            ScreenPresetOpenForFree = ScreenStatePreset.Create(root, "ScreenPresetOpenForFree", forFree),
        });
    }

    /// <summary>A large chest, with a hidden place for the prize that rises from it.</summary>
    public static RectTransform AddChest(RectTransform root)
    {
        var chest = ChestModel.Royal.AddAnimated(root, ChestScale).At(0, ChestY);
        // The calendar's layout finds this place again by the shared name. It begins hidden, and
        // DailyRewardPopup switches it on only after putting a model in it.
        var prize = chest.AddChild(ChestViewImpl.PrizeParentName).Hidden().Playing(Rising);
        prize.AddShine("Shine", 520, Theme.Gold);
        prize.AddEffect("Confetti", Effects.Confetti).Transform.LocalScale = new Vector3(0.6f);
        return chest;
    }
}
