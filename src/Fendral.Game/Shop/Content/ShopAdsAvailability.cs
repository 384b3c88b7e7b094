using Fendral.Game.Services.Ads;
using Fendral.Game.Shop.Ports;

namespace Fendral.Game.Shop.Content;

/// <summary>Watches whether a rewarded ad can be shown. The first "no" holds until the shop is opened again.</summary>
public interface ShopAdsAvailability
{
    event Action<bool>? OnAvailabilityChanged;

    void OnShopOpened();

    void OnShopClosed();
}

public sealed class ShopAdsAvailabilityImpl(ShopRoutine routines, ShopAds ads)
    : RewardedAdPoll(routines.SendRoutine, ads.IsRewardedReady, isEndedByNo: true), ShopAdsAvailability
{
    public void OnShopOpened() => Start();

    public void OnShopClosed() => Stop();
}
