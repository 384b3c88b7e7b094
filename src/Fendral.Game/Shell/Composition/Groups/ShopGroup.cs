using Fendral.Game.Shop;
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
        var dataBase = new ShopDataBaseImpl(core.Products);
        var ports = new ShopPorts
        {
            Localization = new ShopLocalizationImpl(seams.Texts),
            Events = new ShopEventsImpl(preview.DemoScene, mapScreen.Screen, core.Properties),
            Analytics = new ShopAnalyticsImpl(seams.Analytics, core.Properties),
            Ads = new ShopAdsImpl(services.AdsManager),
            DataBase = dataBase,
            Wallet = new ShopWalletImpl(topBar.Counter, core.Properties, dataBase),
            ViewConfiguration = new ShopViewConfigurationImpl(host.ConfigurationAsset, core.Products),
            Routine = host,
        };
        Shop = ShopFactory.CreateShop(core.Screens, host.ConfigurationAsset, ports, preview.Root.SiblingIndex + 1);
    }

    public DefaultShop Shop { get; }
}
