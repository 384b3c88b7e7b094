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
    }
}
