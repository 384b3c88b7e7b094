/*
 * Connects the menu buttons and gathers the controllers of the start, game, fail and
 * level-complete screens into one ScreensController. It stands on nearly all the screen groups and
 * is itself passed to the level play and the tools.
 */
using Fendral.Game.Screens;
using Fendral.Game.Screens.Fail;
using Fendral.Game.Screens.InLevel;
using Fendral.Game.Screens.Popups;
using Fendral.Game.Screens.Start;

namespace Fendral.Game.Shell.Composition;

/// <summary>The screens' controllers and the hub that tells them how the level goes.</summary>
public sealed class HubGroup
{
    public HubGroup(
        CoreGroup core,
        FeedbackGroup feedback,
        SeamsGroup seams,
        TopBarGroup topBar,
        ScreensGroup screens,
        MissionsGroup missions,
        SettingsGroup settings,
        RankingGroup ranking,
        LevelCompleteGroup levelComplete,
        MapScreenGroup mapScreen,
        ShopGroup shop,
        DailyBonusGroup dailyBonus)
    {
        // One menu serves two places: its buttons on the map are connected here, and the start
        // screen's controller receives the same instance.
        var menu = new MenuButtons(
            settings.Events, shop.Shop, mapScreen.SaleImage, missions.Missions, core.Properties, seams.Analytics);
        var map = mapScreen.References;
        menu.Connect(map.ButtonSettings, map.ButtonShop, map.ButtonDailyMission);
        menu.ConnectRating(map.ButtonRating, ranking.Database);
        // The daily bonus is handed over ahead of the missions. Keep the two in this order unless
        // the resolver is known not to depend on it.
        var popups = new PopupResolverImpl(settings.Loading, dailyBonus.Popup, missions.Popup);
        Screens = new ScreensControllerImpl(
            new StartScreenEventsControllerImpl(screens.Start, topBar.Bar, menu, missions.Button, popups),
            new GameScreenEventsControllerImpl(screens.Game, topBar.Events),
            new FailScreenEventsControllerImpl(screens.Fail, topBar.Events),
            levelComplete.Events,
            feedback.CustomAudioPlayer);
    }

    public ScreensController Screens { get; }
}
