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
    private const float PollSeconds = 1;

    private Routine? _poll;

    public event Action<bool>? OnAvailabilityChanged;

    public void OnDailyBonusOpened() => _poll = host.SendRoutine(Poll());

    public void OnDailyBonusClosed() => _poll?.Stop();

    private IEnumerable<Wait> Poll()
    {
        while (true)
        {
            OnAvailabilityChanged?.Invoke(ads.IsRewardedReady() && Device.IsNetworkReachable);
            yield return Wait.Seconds(PollSeconds);
        }
    }
}
