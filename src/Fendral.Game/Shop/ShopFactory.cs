using Fendral.Game.Shell;
using Fendral.Game.Shop.Ports;
using Fendral.Game.Shop.View;

namespace Fendral.Game.Shop;

/// <summary>Puts the skin shop's screen into the scene.</summary>
public static class ShopFactory
{
    public static DefaultShop CreateShop(
        Transform parent, ShopConfigurationAsset configuration, ShopPorts ports, int siblingIndex)
    {
        var screen = configuration.DefaultShopTemplate.Instantiate(parent);
        screen.Transform.SiblingIndex = siblingIndex;
        return new DefaultShopImpl(screen.RequireComponent<ShopReferencesHolder>(), configuration, ports);
    }
}
