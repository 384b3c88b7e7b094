namespace Fendral.Game.Shell.Composition;

/// <summary>Analytics, remote configuration and ads.</summary>
public sealed class ServicesGroup
{
    public ServicesGroup(CoreGroup core)
    {
        var singleton = SingletonBehaviour.Acquire();
        AppStatus = singleton.TarnwickAppStatus ??= new TarnwickAppStatusImpl(core.Outside.AppServices);
        RemoteConfig = singleton.RemoteConfig ??= new RemoteConfigImplementation(core.Outside.RemoteConfig, AppStatus);
        NetworkStatus = new NetworkStatusImpl(core.Root.RequireComponent<NetworkRoutine>());
    }

    public TarnwickAppStatus AppStatus { get; }

    public RemoteConfig RemoteConfig { get; }

    public NetworkStatus NetworkStatus { get; }
}
