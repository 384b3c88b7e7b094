namespace Fendral.Game.Shell;

/// <summary>Retries after 2, 4, 8 and at most 64 seconds. It is made on the game's thread and used from any.</summary>
public sealed class TaskDelay
{
    private const int MaxExponent = 6;

    private readonly Runtime _runtime = Runtime.Current;
    private readonly Lock _gate = new();
    private CancellationTokenSource? _cancellation;
    private Task _wait = Task.CompletedTask;
    private int _attempt;

    /// <summary>Runs the action later, on the game's thread. During a wait it only lengthens the next one.</summary>
    public void Delay(Action? action)
    {
        if (action is null)
        {
            Reset();
            return;
        }

        lock (_gate)
        {
            _attempt = Math.Min(_attempt + 1, MaxExponent);
            if (_wait.IsCompleted)
            {
                _cancellation = new CancellationTokenSource();
                _wait = Task.Delay(TimeSpan.FromSeconds(1 << _attempt), _runtime.Platform.Clock, _cancellation.Token);
                _wait.ContinueWith(
                    ended => _runtime.Background.WhenDone(ended, action),
                    TaskContinuationOptions.OnlyOnRanToCompletion | TaskContinuationOptions.ExecuteSynchronously);
            }
        }
    }

    /// <summary>Drops the pending action and starts again from the shortest wait.</summary>
    public void Reset()
    {
        lock (_gate)
        {
            _cancellation?.Cancel();
            _cancellation = null;
            _attempt = 0;
        }
    }
}
