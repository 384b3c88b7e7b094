using Fendral.Game.Services.Ads;

namespace Fendral.Game.Rewards.Calendar;

/// <summary>Tells, every second that the calendar is open, whether an ad could be shown.</summary>
public interface DailyBonusMonthAdsAvailability
{
    event Action<bool>? OnAvailabilityChanged;

    void OnDailyBonusOpened();

    void OnDailyBonusClosed();
}

public sealed class DailyBonusMonthAdsAvailabilityImpl(DailyBonusMonthRoutine host, DailyBonusMonthAds ads)
    : RewardedAdPoll(host.SendRoutine, ads.IsRewardedReady, isEndedByNo: false), DailyBonusMonthAdsAvailability
{
    public void OnDailyBonusOpened() => Start();

    public void OnDailyBonusClosed() => Stop();
}
