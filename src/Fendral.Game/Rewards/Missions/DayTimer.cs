namespace Fendral.Game.Rewards.Missions;

/// <summary>Knows when the day changes. Its dates are in the binary form of a <see cref="StoredDate"/>.</summary>
public interface DayTimer
{
    /// <summary>Raised at most once a scene. <see cref="CheckNewDay"/> finds a midnight that it misses.</summary>
    event Action? NewDay;

    bool CheckNewDay(long binaryDateTime);

    /// <summary>A second from now, so that a day begun in the last second of the old one is dated rightly.</summary>
    long GetLongStartTime();
}

public sealed class DayTimerImpl : DayTimer
{
    private const float PollSeconds = 1;
    private const int ForEver = -1;

    private static readonly TimeSpan EndOfDay = new(23, 59, 59);

    private readonly TimerDailyMissionsView _countdown;
    private bool _isChangeMissions;

    public DayTimerImpl(TimerDailyMissionsView countdown, Pending pending)
    {
        _countdown = countdown;
        pending.ExecuteLoopInSeconds(PollSeconds, ForEver, UpdateTime);
    }

    public event Action? NewDay;

    public bool CheckNewDay(long binaryDateTime) => StoredDate.FromBinary(binaryDateTime)?.Date != Time.Now.Date;

    public long GetLongStartTime() => StoredDate.ToBinary(Time.Now.AddSeconds(1));

    private void UpdateTime()
    {
        var left = EndOfDay - Time.Now.TimeOfDay;
        if (left < TimeSpan.Zero && !_isChangeMissions)
        {
            _isChangeMissions = true;
            NewDay?.Invoke();
        }

        _countdown.OneTick(left);
    }
}
