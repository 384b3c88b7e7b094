/*
 * Gathers the interfaces of the online services into one record that is filled when it is created.
 * Each member is required, so an object initializer that leaves one out does not compile; nothing
 * here starts or orders the services.
 */
namespace Fendral.Engine.Ports.Services;

/// <summary>The online services that the game talks to.</summary>
public sealed record OutsideServices
{
    public required AppServicesSdk AppServices { get; init; }

    public required RemoteConfigSdk RemoteConfig { get; init; }

    public required GameAnalyticsRemoteValues RemoteValues { get; init; }

    public required GameAnalyticsSdk GameAnalytics { get; init; }

    public required ProductAnalyticsSdk ProductAnalytics { get; init; }

    public required AppAnalyticsSdk AppAnalytics { get; init; }

    public required SocialSdk Social { get; init; }

    public required MediationSdk Mediation { get; init; }

    public required AttributionSdk Attribution { get; init; }

    public required ReviewSdk Review { get; init; }
}
