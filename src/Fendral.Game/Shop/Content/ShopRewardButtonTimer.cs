using System.Globalization;
using Fendral.Game.Shop.Ports;

namespace Fendral.Game.Shop.Content;

/// <summary>The cool-down after an unlock for an ad. It goes by the wall clock, so it outlives the run.</summary>
public interface ShopRewardButtonTimer
{
    /// <summary>Reports, for as long as the cool-down is watched, whether it is over.</summary>
    event Action<bool>? OnRewardTimerFinished;

    string TimerString { get; }

    void OnShopOpened();

    void OnShopClosed();

    void RewardButtonOnClick();
}

public sealed class ShopRewardButtonTimerImpl(ShopProperties properties, ShopRoutine routines) : ShopRewardButtonTimer
{
    private const int SecondsToWait = 10;
    private const float PollPeriod = 0.01f;

    private long _lastClick;
    private Routine? _poll;

    public event Action<bool>? OnRewardTimerFinished;

    public string TimerString { get; private set; } = "";

    private static long Now => new DateTimeOffset(Time.UtcNow).ToUnixTimeSeconds();

    public void OnShopOpened()
    {
        if (!long.TryParse(properties.LastRewardUnlockButtonClick, CultureInfo.InvariantCulture, out _lastClick))
        {
            Log.Warning("Data corruption in saving last button click seconds");
        }

        RestartPoll();
    }

    public void OnShopClosed() => _poll?.Stop();

    public void RewardButtonOnClick()
    {
        StoreClick();
        RestartPoll();
    }

    private void StoreClick()
    {
        _lastClick = Now;
        properties.LastRewardUnlockButtonClick = _lastClick.ToString(CultureInfo.InvariantCulture);
    }

    private void RestartPoll()
    {
        _poll?.Stop();
        _poll = routines.SendRoutine(Poll());
    }

    private IEnumerable<Wait> Poll()
    {
        long remaining;
        do
        {
            yield return Wait.Seconds(PollPeriod);

            // A clock that was set back must not stretch the wait.
            if (_lastClick > Now)
            {
                StoreClick();
            }

            remaining = SecondsToWait - (Now - Math.Max(_lastClick, 0));
            TimerString = $"00:{Math.Max(remaining, 0):00}";
            OnRewardTimerFinished?.Invoke(remaining < 0);
        }
        while (remaining >= 0);
    }
}
