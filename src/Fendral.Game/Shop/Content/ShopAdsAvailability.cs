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

public sealed class ShopAdsAvailabilityImpl(ShopRoutine routines, ShopAds ads) : ShopAdsAvailability
{
    private readonly RewardedAdPoll _poll = new(routines.SendRoutine, ads.IsRewardedReady, isEndedByNo: true);

    public event Action<bool>? OnAvailabilityChanged
    {
        add => _poll.OnAvailabilityChanged += value;
        remove => _poll.OnAvailabilityChanged -= value;
    }

    public void OnShopOpened() => _poll.Start();

    public void OnShopClosed() => _poll.Stop();
}
