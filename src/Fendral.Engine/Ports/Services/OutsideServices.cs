namespace Fendral.Engine.Ports.Services;

/// <summary>The online services that the game talks to.</summary>
public sealed record OutsideServices
{
    public required AppServicesSdk AppServices { get; init; }

    public required RemoteConfigSdk RemoteConfig { get; init; }

    public required GameAnalyticsRemoteValues RemoteValues { get; init; }
}
