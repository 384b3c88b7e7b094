namespace Fendral.Game.Shell;

/// <summary>Whether the network can be reached, as of the last second.</summary>
public interface NetworkStatus : Awakable, OnDestroyable
{
    event Action<bool>? OnAvailabilityChanged;

    bool Available { get; }
}

public sealed class NetworkStatusImpl(NetworkRoutine host) : NetworkStatus
{
    private const float PollSeconds = 1;

    public event Action<bool>? OnAvailabilityChanged;

    public bool Available { get; private set; }

    public void Awake() => host.SendRoutine(Routine.Loop(PollSeconds, count: -1, Poll));

    public void OnDestroy() => host.StopAllRoutines();

    private void Poll()
    {
        if (Device.IsNetworkReachable != Available)
        {
            Available = !Available;
            OnAvailabilityChanged?.Invoke(Available);
        }
    }
}

/// <summary>Runs the network poll for as long as the scene lives.</summary>
public interface NetworkRoutine
{
    void SendRoutine(Routine routine);

    void StopAllRoutines();
}

public sealed class NetworkBehaviour : Component, NetworkRoutine
{
    public void SendRoutine(Routine routine) => StartRoutine(routine);
}
