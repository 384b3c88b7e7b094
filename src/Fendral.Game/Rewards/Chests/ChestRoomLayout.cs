/*
 * Builds the chest room's object tree in code and returns the holder through which ChestRoomImpl
 * reaches it. Pieces start hidden; Build hands their labels to the captions, then lists the pieces
 * in three presets: playing, out of keys, and all opened. The presets come last because they refer
 * to finished pieces. Sound clips and settings go on the same root as the holder, where
 * ChestRoomImpl looks up the sounds with RequireComponent.
 */
using Fendral.Game.Localization;
using Fendral.Game.Shell.Screens;
using Fendral.Game.Shell.Screens.Kit;
using Fendral.Game.Shop.Catalogue;
using static Fendral.Game.Shell.Screens.PresetElement;

namespace Fendral.Game.Rewards.Chests;

/// <summary>Builds the chest room. From the top: title, main prize, three rows of chests, keys, buttons.</summary>
public static class ChestRoomLayout
{
    public const string ScreenName = "ChestRoomScreen";

    private const int Side = 3;
    private const float CellSize = 256;
    /// <summary>
    /// Leaves a gap of 6 between cells of 256. Three of them span 2 * 262 + 256 = 780, inside the
    /// panel's 900.
    /// </summary>
    private const float CellPitch = 262;
    private const float ButtonsY = -845;

    /// <summary>
    /// Begins and ends at -6, so the loop has no jump.
    /// </summary>
    private static readonly AnimationClip Hover =
        new AnimationClip(2.4f, loops: true).Y("", (0, -6), (1.2f, 8), (2.4f, -6));

    private static readonly AnimationClip PrizeRises = new AnimationClip(0.6f)
        .Y("", (0, -20), (0.25f, 36, Ease.Out), (0.6f, 0))
        .Scale("", (0, 0.2f), (0.25f, 1.2f, Ease.Out), (0.6f, 1));

    /// <summary>
    /// Stays clear for the first 0.25 s, until PrizeRises reaches its peak, and then darkens the
    /// chest behind the prize.
    /// </summary>
    private static readonly AnimationClip VeilFalls = new AnimationClip(0.7f).Alpha("", (0.25f, 0), (0.7f, 0.86f));

    public static ChestRoomReferenceHolderMono Build(RectTransform screens, CanvasCaptions captions)
    {
        var root = screens.AddGroup(ScreenName);
        var dim = root.AddDim(alpha: 0.55f).Hidden();
        dim.AddEffect("BackGroundStars", Effects.Twinkle with { Area = new Vector2(1000, 420) }).At(0, 430);
        var (display, place) = AddDisplay(root);
        var ribbon = root.AddRibbon("PanelTitle", "");
        var title = ribbon.Root.At(0, 700).Hidden().Playing(Clips.PopIn);
        var panel = root.AddPanel("ChestRoomHandler", 900, 950).At(0, -220).Hidden().Playing(Clips.PopIn);
        captions.Hand(CaptionPlace.ChestRoomPrizeTag, AddPrizeTag(panel));
        var chests = AddChests(panel);
        // These two buttons share their row with the Next button, so the presets that show Next
        // hide both of them.
        var getKeys = root.AddAdButton("ButtonGetKeys", "", 500).At(240, ButtonsY);
        var decline = root.AddNoThanksButton("").At(-270, ButtonsY);
        var next = root.AddMainButton("ButtonNext", "", Icons.Play).At(0, ButtonsY);
        captions.Hand(CaptionPlace.ChestRoomTitle, ribbon.Title);
        captions.Hand(CaptionPlace.ChestRoomGetKeys, getKeys.Look.Caption!);
        captions.Hand(CaptionPlace.ChestRoomNoThanks, decline.Look.Caption!);
        captions.Hand(CaptionPlace.ChestRoomNext, next.Look.Caption!);

        PresetElement[] room = [Shown(dim), Shown(title), Shown(display, 0.2f), Shown(panel)];
        // Names the offer's buttons as hidden, not merely absent, so that going back from the
        // no-keys preset takes them off the screen.
        PresetElement[] noOffer = [.. room, Hidden(getKeys), Hidden(decline)];
        // Serves both the finished room and a room out of keys with no ad to offer, so the player
        // has a button to leave by in either case.
        PresetElement[] wayOut = [.. noOffer, Shown(next, 0.5f)];
        root.Add(new ChestRoomSoundReferenceHolderMono());
        // The chances keep their defaults of 40 and 70: after a player's first room, the main
        // prize falls in openings 1 to 3 for 40 percent of rooms, 4 to 6 for 30 and 7 to 9 for the
        // other 30.
        root.Add(new ChestRoomSettingsMono
        {
            SpecifiedGroupId = [ProductGroups.Balls, ProductGroups.Ropes, ProductGroups.Backgrounds],
            RewardForDefaultPrize = 1000,
        });
        return root.Add(new ChestRoomReferenceHolderMono
        {
            ObjectPlace = place,
            Keys = AddKeys(panel).SceneObject,
            PanelChests = chests,
            ButtonGetKeys = getKeys,
            ButtonNoThanks = decline,
            ButtonNext = next,
            ScreenPresetChestRoom = ScreenStatePreset.Create(root, "ScreenPresetChestRoom", [.. noOffer, Hidden(next)]),
            ScreenPresetChestRoomNoKeys = ScreenStatePreset.Create(
                root,
                "ScreenPresetChestRoomNoKeys",
                withAd: [.. room, Shown(getKeys, 0.5f), Shown(decline, 1)],
                withoutAd: wayOut),
            ScreenPresetChestRoomAllOpened = ScreenStatePreset.Create(root, "ScreenPresetChestRoomAllOpened", wayOut),
        });
    }

    /// <summary>
    /// Two nested objects, because each plays a clip of its own: the outer one pops in when a
    /// preset shows it, while the inner one hovers and carries the prize. The shine belongs to the
    /// outer one and so doesn't bob.
    /// </summary>
    private static (RectTransform Display, RectTransform Place) AddDisplay(RectTransform root)
    {
        var display = root.AddChild("MainPrizePanel").At(0, 470).Hidden().Playing(Clips.PopIn);
        display.AddShine("Shine", 820, Theme.Gold);
        return (display, display.AddChild("ObjectPlace").Playing(Hover));
    }

    private static Label AddPrizeTag(RectTransform panel)
    {
        var tag = panel.AddImage("PrizeTag", Theme.PinkBadge).At(Anchor.Top, y: -8).Sized(500, 92).RectTransform;
        return tag.AddLabel("Text", "", TextStyle.Light).Stretch(40, 40, bottom: 6);
    }

    private static RectTransform AddChests(RectTransform panel)
    {
        // The room's view takes the children of this object as its chests, so add nothing else
        // under it.
        var chests = panel.AddChild("PanelChests").At(0, 6);
        for (var index = 0; index < Side * Side; index++)
        {
            // Fills rows from the top left. Index 0 lands at (-262, 262), and index 5, named
            // Chest6, has column 2 and row 1 and lands at (262, 0).
            AddCell(chests, $"Chest{index + 1}").At((index % Side - 1) * CellPitch, (1 - index / Side) * CellPitch);
        }

        return chests;
    }

    /// <summary>
    /// The whole cell is the button, so a click beside the chest's picture counts too.
    /// </summary>
    private static SmallChestReferenceHolderMono AddCell(RectTransform chests, string name)
    {
        var outline = chests.AddImage(name, Theme.Rounded).Sized(CellSize, CellSize).Tinted(Theme.Gold).Blocking();
        var cell = outline.RectTransform;
        cell.AddImage("Well", Theme.Well).Stretch(8, 8, 8, 8);
        // At 0.84 the chest's square of 256 comes to about 215, which fits the well of 240 left by
        // the margins of 8.
        var chest = ChestModel.Wooden.AddAnimated(cell, scale: 0.84f).At(0, 6);
        // Veil, shine and prize place sit in one hidden group, so a single switch reveals them
        // together.
        var product = cell.AddGroup("PanelProduct").Hidden();
        product.AddImage("Veil", Theme.Rounded).Stretch(8, 8, 8, 8).Tinted(Theme.Violet).Playing(VeilFalls);
        product.AddShine("Shine", 240, Color.White).Playing(Clips.PopIn);
        return cell.Add(new SmallChestReferenceHolderMono
        {
            ChestButton = cell.Add(new Button()),
            ChestOutLine = outline,
            ChestObject = chest.SceneObject,
            AdsImage = cell.AddIcon("AdsImage", Icons.Video, 80).At(Anchor.BottomRight, -48, 44).Hidden().SceneObject,
            PanelProduct = product.SceneObject,
            PrizePlace = product.AddChild("PrizePlace").Playing(PrizeRises),
        });
    }

    /// <summary>
    /// Returns the inner capsule and not the frame, so that the object given to the keys panel has
    /// the key icons as its direct children.
    /// </summary>
    private static RectTransform AddKeys(RectTransform panel)
    {
        var frame = panel.AddImage("KeysFrame", Theme.Capsule).Tinted(Theme.Violet).RectTransform;
        frame.At(Anchor.Bottom, y: 18).Sized(410, 128);
        var keys = frame.AddImage("Keys", Theme.Capsule).Tinted(Theme.Night).Stretch(10, 10, 10, 10).RectTransform;
        for (var key = 0; key < KeysPanelImpl.MaxKeys; key++)
        {
            // Centres a row of three, at -108, 0 and 108. The 1 is the middle index, so another
            // MaxKeys would need another offset.
            keys.AddIcon("Key", Icons.Key, 90).At((key - 1) * 108, 0);
        }

        return keys;
    }
}
