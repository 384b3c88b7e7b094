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
    : DailyBonusMonthAdsAvailability
{
    private readonly RewardedAdPoll _poll = new(host.SendRoutine, ads.IsRewardedReady, isEndedByNo: false);

    public event Action<bool>? OnAvailabilityChanged
    {
        add => _poll.OnAvailabilityChanged += value;
        remove => _poll.OnAvailabilityChanged -= value;
    }

    public void OnDailyBonusOpened() => _poll.Start();

    public void OnDailyBonusClosed() => _poll.Stop();
}
