using Fendral.Engine.Ports.Services;

namespace Fendral.Game.Shell;

/// <summary>Whether the app services can be used. Every scene asks again until they can.</summary>
public interface TarnwickAppStatus : Awakable
{
    /// <summary>Raised once for each scene, perhaps on a worker thread.</summary>
    event Action<bool>? OnInitializedStatusChanged;

    bool Initialized { get; }
}

public sealed class TarnwickAppStatusImpl(AppServicesSdk sdk) : TarnwickAppStatus
{
    private volatile bool _initialized;

    public event Action<bool>? OnInitializedStatusChanged;

    public bool Initialized => _initialized;

    public void Awake()
    {
        if (_initialized)
        {
            OnInitializedStatusChanged?.Invoke(true);
            return;
        }

        // Reporting on the thread that ends the check keeps a run with a local stand-in repeatable.
        sdk.CheckAndFixDependencies().ContinueWith(
            check => Report(check.Result),
            CancellationToken.None,
            TaskContinuationOptions.OnlyOnRanToCompletion | TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
    }

    private void Report(bool isReady)
    {
        if (isReady)
        {
            _initialized = true;
        }

        OnInitializedStatusChanged?.Invoke(isReady);
    }
}
