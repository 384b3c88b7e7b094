/*
 * Builds the skin shop out of small adapters that turn the game's texts, events, analytics, ads,
 * products and crystals into what ShopFactory takes. The preview group must exist first: its demo
 * scene goes into the events, and its sibling index sets the shop's place, so a preview at index 4
 * gives the shop index 5.
 */
using Fendral.Game.Shop;
using Fendral.Game.Shop.Catalogue;
using Fendral.Game.Shop.Ports;

namespace Fendral.Game.Shell.Composition;

/// <summary>The skin shop.</summary>
public sealed class ShopGroup
{
    public ShopGroup(
        CoreGroup core,
        ServicesGroup services,
        SeamsGroup seams,
        TopBarGroup topBar,
        ShopPreviewGroup preview,
        MapScreenGroup mapScreen)
    {
        var host = core.Root.RequireComponent<ShopConfigurationBehaviour>();
        var localization = new ShopLocalizationImpl(seams.Texts);
        var events = new ShopEventsImpl(preview.DemoScene, mapScreen.Screen);
        var analytics = new ShopAnalyticsImpl(seams.Analytics, core.Properties);
        var ads = new ShopAdsImpl(services.AdsManager);
        var dataBase = new ShopDataBaseImpl(core.Products, new SkinGrants(core.Products, seams.Analytics));
        // Works on the top bar's shared balance, and on the same database object that the shop
        // itself gets.
        var wallet = new ShopWalletImpl(topBar.Crystals, dataBase);
        var viewConfiguration = new ShopViewConfigurationImpl(host.ConfigurationAsset, core.Products);

        // Right above the preview, which must show above the map and below the shop.
        Shop = ShopFactory.CreateShop(
            core.Screens,
            host.ConfigurationAsset,
            events,
            dataBase,
            viewConfiguration,
            analytics,
            ads,
            host,
            wallet,
            localization,
            preview.Root.SiblingIndex + 1);
    }

    public DefaultShop Shop { get; }
}
