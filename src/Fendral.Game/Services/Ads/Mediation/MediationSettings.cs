namespace Fendral.Game.Services.Ads.Mediation;

/// <summary>What the ad network is told when it is started.</summary>
public sealed class MediationSettings(ServiceKeys keys, bool isDistributionBuild, bool hasConsent)
{
    public string ApplicationKey => isDistributionBuild ? keys.MediationProductionKey : keys.MediationTestKey;

    public bool AdaptersDebug => isDistributionBuild;

    public bool HasConsent => hasConsent;
}
