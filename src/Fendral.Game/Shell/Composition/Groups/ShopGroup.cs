using Fendral.Game.Shop;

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
        SaleImage = new ShopButtonSaleImage(core.Properties, new SceneObject("SaleImage", core.Screens));
    }

    public DefaultShop Shop { get; } = new InertShop();

    public ShopButtonSaleImage SaleImage { get; }
}
