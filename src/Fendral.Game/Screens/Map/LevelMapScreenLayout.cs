/*
 * Builds the object tree of the level map once and returns the holder through which other code
 * reaches its parts. Under the root hangs a hidden view with the scroll, the top bar, the dock and
 * the curtain. The bottom panel, the play button and the return button share the dock, so they
 * move as one. The level number starts empty and is written by LevelMapScreenImpl, while
 * MapScroller works the scroll and the return button.
 */
using Fendral.Game.Localization;
using Fendral.Game.Screens.Lives;
using Fendral.Game.Screens.TopBar;
using Fendral.Game.Shell.Screens.Kit;
using Fendral.Game.Shop;

namespace Fendral.Game.Screens.Map;

/// <summary>Builds the level map's screen: a scrolling map between a bar of counters and a dock of buttons.</summary>
public static class LevelMapScreenLayout
{
    public const string ObjectName = "LevelMapScreen";
    public const string LoadLevelTrigger = "LoadLevel";

    private const float PanelWidth = 1048;
    private const float TopHeight = 148;
    private const float DockHeight = 212;
    private const float MenuButtonSize = 146;
    /// <summary>
    /// Measured from the middle of the panel. A menu button is 146 wide, so an inner one begins at
    /// 254 - 73 = 181, clear of the play button, whose half width is 155. An outer one ends at 424
    /// + 73 = 497, inside the panel's half width of 524.
    /// </summary>
    private const float InnerMenuX = 254;
    private const float OuterMenuX = 424;
    /// <summary>
    /// The top bar is set 7 lower and the counters in it 7 higher, so the two shifts cancel out.
    /// </summary>
    private const float PanelLip = 7;

    private static readonly Sprite Bar = new("map/bar") { Border = new Vector2(70) };
    private static readonly Sprite Gear = new("map/gear");

    /// <summary>
    /// Starts in Open, where the curtain fades from full to clear in 0.3 seconds. The LoadLevel
    /// trigger leads to Close, which brings it back in 0.22 seconds. The clips find their target by
    /// the name "Curtain", so the object made in Build must keep that name.
    /// </summary>
    private static readonly AnimatorController Curtain =
        new AnimatorController("Open", new AnimationClip(0.3f).Alpha("Curtain", (0, 1), (0.3f, 0)))
            .State("Close", new AnimationClip(0.22f).Alpha("Curtain", (0, 0), (0.22f, 1)))
            .OnTrigger(LoadLevelTrigger, "Close");

    public static LevelMapScreenReferenceHolderMono Build(
        RectTransform screens, ILocalizedGame texts, CanvasCaptions captions)
    {
        var root = screens.AddGroup(ObjectName);
        var view = root.AddImage("View", Sprite.Solid).Stretch().Tinted(Theme.Night).Blocking().Hidden().RectTransform;
        var scroll = ScrollView.AddTo(view.AddGroup("MapScroll"), FlowDirection.Up);
        scroll.IsElastic = false;

        var top = AddBar(view, "TopPanel", TopHeight).At(Anchor.Top, y: TopBarLayout.RowY - PanelLip).RectTransform;
        // Pivot and anchor are both at the bottom, so the Y that LevelMapScreenImpl writes later
        // is the gap left under the dock.
        var dock = view.AddChild("Dock").Pivoted(Anchor.Bottom).At(Anchor.Bottom).Sized(PanelWidth, DockHeight);
        // Must stay a direct child of the dock, because LevelMapScreenImpl takes this panel's
        // parent as the thing to move.
        var bottom = AddBar(dock, "BottomPanel", DockHeight).RectTransform;
        var shop = AddMenuButton(bottom, "ButtonShop", Icons.Shop, texts.Shop, -OuterMenuX);
        var (play, level) = AddPlayButton(dock, texts.Play);
        // The row's captions are measured now to match their sizes, so this one is asked of the text binding,
        // which writes the same text there later.
        var missionsCaption = captions.TextAt(CaptionPlace.MapMissions);
        var missions = AddMenuButton(bottom, "ButtonDailyMission", Icons.Missions, missionsCaption, -InnerMenuX);
        captions.Hand(CaptionPlace.MapMissions, missions.Look.Caption!);
        var rating = AddMenuButton(bottom, "ButtonRating", Icons.Ranking, texts.Rating, InnerMenuX);
        var settings = AddMenuButton(bottom, "ButtonSettings", Gear, texts.Settings, OuterMenuX);
        // Runs after all four buttons exist, since it compares the sizes their captions have
        // already been fitted to.
        MatchCaptions(shop, missions, rating, settings);
        view.AddImage("Curtain", Sprite.Solid).Stretch().Tinted(Theme.Night);

        return root.Add(new LevelMapScreenReferenceHolderMono
        {
            View = view.SceneObject,
            Animator = view.Add(new Animator(Curtain)),
            BackGroundScrollRect = scroll,
            ButtonReturnCurrentLevel = AddReturnButton(dock),
            TopPanel = top.SceneObject.Get<Image>()!,
            LifePanel = MapLifePanel.AddTo(top).At(Anchor.Left, 184, PanelLip),
            AmountCrystals = TopBarLayout.AddCrystalPanel(top, 240).At(Anchor.Left, 386, PanelLip),
            StarsAmount = AddCounter(top, "StarsPanel", Icons.Star, 716),
            AmountIq = AddCounter(top, "IqPanel", new Sprite("map/iq"), 930),
            BottomPanel = bottom.SceneObject.Get<Image>()!,
            ButtonPlay = play,
            ButtonPlayLevelText = level,
            ButtonShop = shop,
            ShopButtonSaleImage = ShopButtonSaleImage.AddTo(shop),
            ButtonDailyMission = missions,
            ButtonRating = rating,
            ButtonSettings = settings,
        });
    }

    private static Image AddBar(RectTransform parent, string name, float height) =>
        parent.AddImage(name, Bar).Sized(PanelWidth, height).Blocking();

    private static Label AddCounter(RectTransform top, string name, Sprite icon, float x)
    {
        var counter = top.AddCounter(name, icon, width: 184);
        counter.Root.At(Anchor.Left, x, PanelLip);
        return counter.Text;
    }

    private static Button AddMenuButton(RectTransform panel, string name, Sprite icon, string caption, float x) =>
        panel.AddMenuButton(name, icon, caption, MenuButtonSize).At(x, PanelLip);

    /// <summary>A long word shrinks to fit its plate; the row reads evenly only if the others shrink with it.</summary>
    private static void MatchCaptions(params Button[] buttons)
    {
        var captions = buttons.Select(button => button.Look.Caption!).ToList();
        // Takes the fitted size, not the one asked for: captions fitted to 40, 40, 31 and 36 all
        // become 31. Min throws on an empty list, so at least one button must be passed.
        var size = captions.Min(caption => caption.Layout.FontSize);
        captions.ForEach(caption => caption.FontSize = size);
    }

    private static (Button Button, Label Level) AddPlayButton(RectTransform dock, string caption)
    {
        var button = dock.AddBlankButton("ButtonPlay", ButtonStyle.Main, 310, 222).At(0, 30).Playing(Clips.Pulse);
        var style = TextStyle.Caption with { Outline = TextStyle.OutlineOf(ButtonStyle.Main.Edge) };
        var face = button.Look.Face;
        face.AddLabel("ButtonPlayName", caption, style, 68).At(0, 46).Sized(250, 92);
        var plate = face.AddImage("Plate", Theme.Capsule).At(0, -36).Sized(170, 68)
            .Tinted(ButtonStyle.Main.Edge.WithAlpha(0.7f)).RectTransform;
        return (button, plate.AddLabel("ButtonPlayLevelText", "", TextStyle.Light, 50).Stretch(20, 20));
    }

    /// <summary>
    /// Stays hidden until MapScroller finds the current level too far from the middle of the view.
    /// </summary>
    private static Button AddReturnButton(RectTransform dock) => dock
        .AddIconButton("ButtonReturnCurrentLevel", ButtonStyle.Offer, Icons.Next, 130).At(Anchor.TopRight, -100, 96)
        .Hidden().Playing(Clips.PopIn);
}
