/*
 * Creates the skin shop in one call: it instantiates the configured screen under the parent,
 * bundles the services it is given into ShopPorts and hands both to DefaultShopImpl. Callers get
 * back only the DefaultShop type.
 */
using Fendral.Game.Shell;
using Fendral.Game.Shop.Ports;
using Fendral.Game.Shop.View;

namespace Fendral.Game.Shop;

/// <summary>Puts the skin shop's screen into the scene.</summary>
public static class ShopFactory
{
    public static DefaultShop CreateShop(
        Transform parent,
        ShopConfigurationAsset configuration,
        ShopEvents events,
        ShopDataBase dataBase,
        ShopViewConfiguration viewConfiguration,
        ShopAnalytics analytics,
        ShopAds ads,
        ShopRoutine routine,
        ShopWallet wallet,
        ShopLocalization localization,
        int siblingIndex)
    {
        var screen = configuration.DefaultShopTemplate.Instantiate(parent);
        // Sets the screen's place among the parent's children, where a new instance would not
        // necessarily stand.
        screen.Transform.SiblingIndex = siblingIndex;
        var ports = new ShopPorts
        {
            Events = events,
            DataBase = dataBase,
            ViewConfiguration = viewConfiguration,
            Analytics = analytics,
            Ads = ads,
            Routine = routine,
            Wallet = wallet,
            Localization = localization,
        };
        // The template must carry a ShopReferencesHolder on its root, through which the shop
        // reaches the screen's parts.
        return new DefaultShopImpl(screen.RequireComponent<ShopReferencesHolder>(), configuration, ports);
    }
}
