using Fendral.Game.Services.Ads;

namespace Fendral.Game.Shop.Ports;

/// <summary>The ads that pay for an unlock, and the banner for which the shop may have to make room.</summary>
public interface ShopAds
{
    bool NoBannerSpace { get; }

    void OnRewardedClicked(Action reward);

    bool IsRewardedReady();
}

public sealed class ShopAdsImpl(FendralAdsManager ads) : RewardedAd(ads), ShopAds
{
    public bool NoBannerSpace => true;
}
