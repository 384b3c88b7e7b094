/*
 * Builds the shop's screen from code and offers it as a template inside Configuration. Build adds
 * the container with its tabs, panel, cell strip and unlock buttons, then the banner's ground and
 * the curtain, and hands the parts to a ShopReferencesHolder, through which the presenters reach
 * them. Cells have a template of their own, built by BuildCell. Several names and child positions
 * made here are looked up again by ShopClips and ShopTabsImpl, so they must change together.
 */
using Fendral.Game.Shell.Screens.Kit;
using Fendral.Game.Shop.Catalogue;

namespace Fendral.Game.Shop.View;

/// <summary>Builds the shop: a row of tabs over a panel of cells and two buttons, in the screen's lower half.</summary>
public static class ShopLayout
{
    /// <summary>
    /// The WithoutBanner height in ShopBannerPositionControllerImpl is half of this, so the two
    /// belong together.
    /// </summary>
    private const float ContainerHeight = 800;
    private const float PanelFrame = 22;
    private const float TabPitch = 206;
    private const float CellSize = 208;
    private const float UnlockWidth = 470;
    private const float UnlockHeight = 176;

    /// <summary>
    /// Static initialisers run in the order of the text. The frame and the scale must stay above
    /// Tabs, and Tabs above Configuration, or the later ones would be built from null or zero
    /// values.
    /// </summary>
    private static readonly Sprite Frame = new("shop/frame");
    private static readonly Vector3 ProductScale = new(0.84f);

    /// <summary>
    /// An entry's index is cast to ShopTab, so the order matters: the exclusive group has to stand
    /// where ShopTabsImpl.ExclusiveTab points.
    /// </summary>
    private static readonly ShopTabData[] Tabs =
    [
        new(ProductGroups.Balls, new Sprite("shop/tab-balls"), Frame, ProductScale),
        new(ProductGroups.Ropes, new Sprite("shop/tab-ropes"), Frame, ProductScale),
        new(ProductGroups.Backgrounds, new Sprite("shop/tab-backgrounds"), Frame, ProductScale),
        new(ProductGroups.Exclusive, new Sprite("shop/tab-exclusive"), new Sprite("shop/frame-gold"), ProductScale),
    ];

    /// <summary>
    /// A full turn at constant speed, so the seam of the loop does not show.
    /// </summary>
    private static readonly AnimationClip LoadingSpin =
        new AnimationClip(1, loops: true).Angle("", (0, 0), (1, -360, Ease.Linear));

    public static ShopConfigurationAsset Configuration { get; } =
        new(Template.ForInterface("Shop", Build), Tabs, Icons.Lock);

    private static void Build(RectTransform root)
    {
        root.Stretch();
        // Hidden until the curtain first covers the screen and OnCurtainRevealed activates it.
        var container = root.AddChild("ShopContainer").At(Anchor.Bottom).Sized(Screen.Width, ContainerHeight).Hidden();
        // Select is lazy. ToList creates the tabs here, once and ahead of the panel; without it
        // each pass over the list would add another row.
        var tabs = Tabs.Select((tab, index) => AddTab(container, tab, index)).ToList();
        var exit = container.AddIconButton("ShopExitButton", ButtonStyle.Close, Icons.Close, size: 124);
        var panel = container.AddImage("ShopPanel", Theme.Panel).Stretch(bottom: -90).Blocking().RectTransform;
        var exclusive = AddExclusiveBackground(panel);
        var scroll = AddCellStrip(container);
        var buttons = container.AddChild("ShopUnlockButtonsPanel").At(Anchor.Bottom, y: 136);
        var crystals = AddUnlockButton(buttons, "ShopUnlockButtonCrystals", ButtonStyle.Main, side: -1);
        var reward = AddUnlockButton(buttons, "ShopUnlockButtonReward", ButtonStyle.Offer, side: 1);
        // Its height of 120 is the difference between WithBanner and WithoutBanner, 520 - 400, so
        // the lifted shop just clears it.
        var banner = root.AddImage("BannerBackground", Sprite.Solid).Tinted(Theme.Night);
        // The initialisers run from top to bottom and some of them still add children, so the
        // curtain becomes the last child of the root.
        root.Add(new ShopReferencesHolder
        {
            ShopContainer = container,
            ShopTabsSceneObjects = tabs,
            ShopExitButton = exit.At(Anchor.TopRight, -100, 76),
            ExclusiveBackground = exclusive,
            ShopProductsScroll = scroll,
            ProductTemplate = Template.ForInterface("Product", BuildCell),
            ShopUnlockButtonsPanel = buttons.Add(new CanvasGroup()),
            ShopUnlockButtonCrystals = crystals,
            ShopUnlockButtonCrystalsText = crystals.Look.Caption!,
            ShopUnlockButtonCrystalPriceText = AddPrice(crystals.Look.Face),
            ShopUnlockButtonReward = reward,
            ShopUnlockButtonRewardText = reward.Look.Caption!,
            ShopUnlockRewardTimerText = AddUnlockCaption(reward.Look.Face, "ShopUnlockRewardTimerText"),
            ShopUnlockButtonRewardAdsImage = AddVideoIcon(reward.Look),
            BannerBackground = banner.At(Anchor.Bottom, y: 60).Sized(Screen.Width, 120).Hidden().SceneObject,
            ShopCurtain = AddCurtain(root),
        });
    }

    private static SceneObject AddTab(RectTransform container, ShopTabData data, int index)
    {
        // The fourth tab, index 3, lands at 160 + 3 * 206 = 778.
        var tab = container.AddChild("Tab").At(Anchor.TopLeft, 160 + index * TabPitch, 24).Playing(ShopClips.Tab);
        // The button has to be the tab's first child: ShopTabsImpl subscribes to child 0 and
        // ShopClips lifts it.
        var face = tab.AddBlankButton($"Shop{(ShopTab)index}", ButtonStyle.Plain, 196, 210).Look.Face;
        // ShopClips finds this image by the path Face/Highlight, so neither its name nor its
        // parent can change alone.
        face.AddImage("Highlight", ButtonStyle.Light.Face).Stretch();
        face.AddIcon("Icon", data.Sprite, 100).At(0, 38);
        return tab.SceneObject;
    }

    private static Animator AddExclusiveBackground(RectTransform panel)
    {
        var velvet = new Sprite("shop/exclusive-ground") { Border = new Vector2(70) };
        var root = panel.AddImage("ExclusiveBackground", velvet).Stretch(12, 12, 12).RectTransform;
        root.Add(new CanvasGroup());
        root.AddEffect("Twinkle", Effects.Twinkle with { Area = new Vector2(980, 700), Colors = [Theme.Gold] });
        return root.Add(new Animator(ShopClips.ExclusiveBackground));
    }

    private static ScrollView AddCellStrip(RectTransform container)
    {
        var strip = container.AddChild("ShopProductsScrollRect").At(Anchor.Top, y: -290);
        strip.Sized(Screen.Width - 2 * PanelFrame, CellGrid.Rows * CellGrid.Pitch + 40);
        var scroll = ScrollView.AddTo(strip, FlowDirection.Right);
        scroll.Content.Add(new CellGrid());
        return scroll;
    }

    private static void BuildCell(RectTransform root)
    {
        var tile = new Sprite("shop/cell") { Border = new Vector2(46) };
        var product = root.AddImage("ProductButton", tile).Sized(CellSize, CellSize).Blocking().RectTransform;
        product.Add(new Button());
        // The negative insets let the frame stand out 8 units on each side, 224 across over a cell
        // of 208. Its name is the shared constant by which other code can find it.
        product.AddImage(ShopConstants.ProductSelectedFrameName, sprite: null).Stretch(-8, -8, -8, -8);
        // Silent when the cell is enabled, because the Unlocked clip starts the sparks.
        root.AddEffect("Sparks", Effects.Sparks, playsOnEnable: false);
        root.Playing(ShopClips.Cell);
    }

    private static Button AddUnlockButton(RectTransform panel, string name, ButtonStyle style, int side)
    {
        // Each centre is 235 + 14 = 249 from the middle, which leaves a gap of 28 between the two
        // buttons.
        var button = panel.AddBlankButton(name, style, UnlockWidth, UnlockHeight).At(side * (UnlockWidth / 2 + 14), 0);
        // Build reads this caption back as non-null for the references, so it must be set here.
        button.Look.Caption = AddUnlockCaption(button.Look.Face, name + "Text");
        return button;
    }

    /// <summary>
    /// The reward button gets two of these in the same place, caption and timer, so texts in both
    /// at once would overlap.
    /// </summary>
    private static Label AddUnlockCaption(RectTransform face, string name) =>
        face.AddLabel(name, "", TextStyle.Caption, 40).At(0, 44).Sized(UnlockWidth - 64, 56);

    private static Label AddPrice(RectTransform face)
    {
        face.AddIcon("Crystal", Icons.Crystal, 68).At(-76, -18);
        // The label spans -34 to 186 and the crystal ends at -42. Aligned left, the price starts
        // beside the crystal whatever its number of digits.
        return face.AddLabel("ShopUnlockButtonCrystalPriceText", "", TextStyle.Caption, 58)
            .At(76, -18).Sized(220, 80).Aligned(Anchor.Left);
    }

    /// <returns>The spinner beside it.</returns>
    private static SceneObject AddVideoIcon(ButtonLook look)
    {
        look.Icon = look.Face.AddIcon("Video", Icons.Video, 88).At(0, -20);
        var spinner = look.Face.AddIcon("ShopUnlockButtonRewardAdsImage", new Sprite("shop/loading"), 56);
        return spinner.At(84, -20).Playing(LoadingSpin).SceneObject;
    }

    private static Animator AddCurtain(RectTransform root)
    {
        var curtain = root.AddImage("ShopCurtain", Sprite.Solid).Stretch().Tinted(Theme.Ink).Blocking().RectTransform;
        curtain.AddIcon("Icon", Icons.Shop, 280);
        // The curtain's clips set CatchesPointer on this group and would fail without it.
        curtain.Add(new CanvasGroup());
        return curtain.Add(new Animator(ShopClips.Curtain));
    }
}
