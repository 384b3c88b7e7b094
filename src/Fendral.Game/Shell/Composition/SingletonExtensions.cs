using Fendral.Engine.Ports.Services;
using Fendral.Game.Services.Ads.Mediation;
using Fendral.Game.Services.Analytics;

namespace Fendral.Game.Shell.Composition;

/// <summary>
/// Finds the run's one instance of each service, and makes it on the first call. The arguments serve only that call:
/// later ones get what the first one made.
/// </summary>
public static class SingletonExtensions
{
    private const string ObjectName = "Singleton Classes";

    /// <summary>The component on the object that outlives every reload, which the first call creates.</summary>
    public static SingletonBehaviour AcquireSingletonSceneObject()
    {
        if (Scene.Find(ObjectName) is { } kept)
        {
            return kept.RequireComponent<SingletonBehaviour>();
        }

        var created = new SceneObject(ObjectName);
        created.KeepAcrossReloads();
        return created.Add(new SingletonBehaviour());
    }

    public static TarnwickAppStatus TryGetTarnwickAppStatus(AppServicesSdk sdk)
    {
        Singleton singleton = AcquireSingletonSceneObject();
        return singleton.TarnwickAppStatus ??= new TarnwickAppStatusImpl(sdk);
    }

    public static RemoteConfig TryGetRemoteConfig(RemoteConfigSdk sdk, TarnwickAppStatus appStatus)
    {
        Singleton singleton = AcquireSingletonSceneObject();
        return singleton.RemoteConfig ??= new RemoteConfigImplementation(sdk, appStatus);
    }

    public static MediationPackageAdsPlugin TryGetMediationPackageAdsPlugin(
        MediationSdk sdk, MediationSettings settings, PackageAnalytics analytics)
    {
        var kept = AcquireSingletonSceneObject();
        return kept.MediationPackageAdsPlugin ??= new MediationPackageAdsPlugin(sdk, settings, analytics, kept);
    }
}
