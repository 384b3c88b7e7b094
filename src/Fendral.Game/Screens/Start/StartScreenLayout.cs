/*
 * Builds the start screen under one group and returns the component through which
 * CustomStartScreenImpl reaches its buttons. The press area goes in first, so that the corner
 * buttons added after it lie in front and can take their own clicks. Caption labels are handed to
 * CanvasCaptions, each under its place.
 */
using Fendral.Game.Localization;
using Fendral.Game.Shell.Screens;
using Fendral.Game.Shell.Screens.Kit;
using static Fendral.Game.Shell.Screens.PresetElement;

namespace Fendral.Game.Screens.Start;

/// <summary>Builds the start screen. Its buttons take the bottom corners, beside the in-level tools.</summary>
public static class StartScreenLayout
{
    private const float ButtonSize = 150;
    /// <summary>
    /// Measured to the button's middle: half its size, 75, is added so that the outer edge stays
    /// Theme.Margin from the side.
    /// </summary>
    private const float CornerX = Theme.Margin + ButtonSize / 2;
    private const float RowY = 112;

    public static CustomStartScreenReferenceHolderMono Build(RectTransform screens, CanvasCaptions captions)
    {
        var root = screens.AddGroup("StartScreen");
        var start = AddStartButton(root, captions);
        var shop = root.AddMenuButton("ShopButton", Icons.Shop, "", ButtonSize)
            .At(Anchor.BottomLeft, CornerX, RowY).Playing(Clips.PopIn);
        var settings = root.AddIconButton("ButtonSettings", ButtonStyle.Plain, Icons.Settings, ButtonSize)
            .At(Anchor.BottomRight, -CornerX, RowY).Playing(Clips.PopIn);
        // One button width and a gap of 20 further in than the shop button, on the same row.
        var daily = root.AddMenuButton("DailyButton", Icons.Missions, "", ButtonSize)
            .At(Anchor.BottomLeft, CornerX + ButtonSize + 20, RowY).Hidden();
        captions.Hand(CaptionPlace.StartShop, shop.Look.Caption!);
        captions.Hand(CaptionPlace.StartMissions, daily.Look.Caption!);
        daily.RectTransform.AddBadge("Notification", "!").Root.At(Anchor.TopRight, -12, -12).Hidden();

        // The missions button is not among the preset's elements; StartScreenEventsController
        // calls TryShowButton for it after showing the screen.
        return root.Add(new CustomStartScreenReferenceHolderMono
        {
            ButtonStartGame = start,
            ButtonSettings = settings,
            ShopButton = shop,
            DailyButton = daily,
            ScreenPresetStartScreen = ScreenStatePreset.Create(
                root, "ScreenPresetStartScreen", Shown(start), Shown(shop), Shown(settings)),
        });
    }

    /// <summary>The whole screen is the button, and the press on it may also begin the first rope.</summary>
    private static Button AddStartButton(RectTransform root, CanvasCaptions captions)
    {
        var area = root.AddGroup("ButtonStartGame");
        area.Add(new Image { Pointer = PointerMode.ShareWithBoard });
        var caption = area.AddLabel("Caption", "", TextStyle.Caption, 46).At(Anchor.Bottom, y: 246).Playing(Clips.Pulse);
        captions.Hand(CaptionPlace.StartTapToStart, caption);
        // The click comes at the press because the same press may begin a rope; if it waited for
        // the release, the start would come only after that drag.
        return area.Add(new Button { ClicksOnPress = true });
    }
}
