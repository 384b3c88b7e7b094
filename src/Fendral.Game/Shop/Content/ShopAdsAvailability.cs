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
    private const float PollPeriod = 1;

    private Routine? _poll;

    public event Action<bool>? OnAvailabilityChanged;

    public void OnShopOpened() => _poll = routines.SendRoutine(Poll());

    public void OnShopClosed() => _poll?.Stop();

    private IEnumerable<Wait> Poll()
    {
        bool isAvailable;
        do
        {
            isAvailable = ads.IsRewardedReady() && Device.IsNetworkReachable;
            OnAvailabilityChanged?.Invoke(isAvailable);
            yield return Wait.Seconds(PollPeriod);
        }
        while (isAvailable);
    }
}
