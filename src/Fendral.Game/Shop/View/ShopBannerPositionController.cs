using Fendral.Game.Shop.Ports;

namespace Fendral.Game.Shop.View;

/// <summary>Lifts the shop clear of a banner ad, when there is to be room for one.</summary>
public interface ShopBannerPositionController
{
    void Refresh();

    void CleanUp();
}

public sealed class ShopBannerPositionControllerImpl(ShopAds ads, ShopReferencesHolder references)
    : ShopBannerPositionController
{
    public static readonly Vector2 WithBanner = new(0, 520);
    public static readonly Vector2 WithoutBanner = new(0, 400);

    public void Refresh() => Place(hasBanner: !ads.NoBannerSpace);

    public void CleanUp() => Place(hasBanner: false);

    private void Place(bool hasBanner)
    {
        references.BannerBackground.SetActive(hasBanner);
        references.ShopContainer.AnchoredPosition = hasBanner ? WithBanner : WithoutBanner;
    }
}
