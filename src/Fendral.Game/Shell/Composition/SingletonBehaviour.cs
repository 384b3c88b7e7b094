using Fendral.Game.Services.Ads.Mediation;

namespace Fendral.Game.Shell.Composition;

/// <summary>The services that exist once in a run, each absent until it is first set.</summary>
public interface Singleton
{
    TarnwickAppStatus? TarnwickAppStatus { get; set; }

    RemoteConfig? RemoteConfig { get; set; }

    MediationPackageAdsPlugin? MediationPackageAdsPlugin { get; set; }
}

/// <summary>Keeps the services that exist once in a run, on an object that outlives every reload.</summary>
public sealed class SingletonBehaviour : Component, Singleton, ImmortalRoutineDispatcher
{
    public TarnwickAppStatus? TarnwickAppStatus { get; set; }

    public RemoteConfig? RemoteConfig { get; set; }

    public MediationPackageAdsPlugin? MediationPackageAdsPlugin { get; set; }

    public void SendRoutine(Routine routine) => StartRoutine(routine);

    public void CancelAll() => StopAllRoutines();
}
