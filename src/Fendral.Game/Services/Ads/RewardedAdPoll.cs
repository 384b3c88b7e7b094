namespace Fendral.Game.Services.Ads;

/// <summary>
/// Tells, at once and then every second while a screen is open, whether a rewarded ad could be shown: one must be
/// ready and the device online.
/// </summary>
/// <param name="start">Runs the poll on the screen's routine host.</param>
/// <param name="isEndedByNo">Whether the first "no" ends the poll until the screen opens again.</param>
public abstract class RewardedAdPoll(
    Func<IEnumerable<Wait>, Routine> start, Func<bool> isRewardedReady, bool isEndedByNo)
{
    private const float PollSeconds = 1;

    private Routine? _poll;

    public event Action<bool>? OnAvailabilityChanged;

    protected void Start() => _poll = start(Poll());

    protected void Stop() => _poll?.Stop();

    private IEnumerable<Wait> Poll()
    {
        bool isAvailable;
        do
        {
            isAvailable = isRewardedReady() && Device.IsNetworkReachable;
            OnAvailabilityChanged?.Invoke(isAvailable);
            yield return Wait.Seconds(PollSeconds);
        }
        while (isAvailable || !isEndedByNo);
    }
}
