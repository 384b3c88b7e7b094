/*
 * Wires one set of handlers to the buttons that a screen passes in. Connect serves settings, shop
 * and missions; ConnectRating adds the click report to a rating button and keeps it disabled until
 * the ranking store has loaded. Click handlers are only added here, so connect each button once,
 * or one click acts twice.
 */
using Fendral.Game.Ranking.Data;
using Fendral.Game.Rewards.Missions;
using Fendral.Game.Screens.Settings;
using Fendral.Game.Services.Analytics;
using Fendral.Game.Shell;
using Fendral.Game.Shop;

namespace Fendral.Game.Screens.Start;

/// <summary>What the menu buttons do, alike on the start screen and on the level map.</summary>
public sealed class MenuButtons(
    SettingsScreenEventsController settings,
    DefaultShop shop,
    ShopButtonSaleImage saleImage,
    DailyMissions missions,
    GameProperties properties,
    FendralAnalytics analytics)
{
    public void Connect(Button settingsButton, Button shopButton, Button missionsButton)
    {
        settingsButton.Clicked += OpenSettings;
        shopButton.Clicked += OpenShop;
        missionsButton.Clicked += missions.Show;
    }

    /// <summary>The button waits for the ranking to load, and reports its clicks. The map opens the table.</summary>
    public void ConnectRating(Button ratingButton, GamersDatabaseController ranking)
    {
        var store = ranking.DataDatabaseHolder;
        ratingButton.Clicked += () => ReportRating(ranking);
        ratingButton.IsInteractable = store.IsLoaded;
        // A store that has loaded already gets no listener. Otherwise Enable takes itself off at
        // the first OnLoaded, so the store does not hold on to the button afterwards.
        if (!store.IsLoaded)
        {
            store.OnLoaded += Enable;
        }

        void Enable()
        {
            store.OnLoaded -= Enable;
            ratingButton.IsInteractable = true;
        }
    }

    private void OpenSettings()
    {
        analytics.SettingsClicked();
        settings.Show();
    }

    private void OpenShop()
    {
        saleImage.OnShopOpened();
        analytics.ShopClicked();
        shop.Show();
    }

    private void ReportRating(GamersDatabaseController ranking)
    {
        // Read once at the click, so both reports carry the same level, position and stars.
        var (level, stars) = (properties.Level, properties.StarsAmount);
        var position = ranking.FindPositionWithBinarySearch(stars);
        analytics.RatingButtonClicked(level, position, stars);
        analytics.RatingScreenShown(level, position, stars);
    }
}
