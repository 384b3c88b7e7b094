using Fendral.Game.Services.Ads.Mediation;

namespace Fendral.Game.Shell.Composition;

/// <summary>Keeps the services that exist once in a run, on an object that outlives every reload.</summary>
public sealed class SingletonBehaviour : Component, ImmortalRoutineDispatcher
{
    private const string ObjectName = "Singleton Classes";

    public TarnwickAppStatus? TarnwickAppStatus { get; set; }

    public RemoteConfig? RemoteConfig { get; set; }

    public MediationPackageAdsPlugin? MediationPackageAdsPlugin { get; set; }

    /// <summary>The run's one instance, which the first call creates.</summary>
    public static SingletonBehaviour Acquire()
    {
        if (Scene.Find(ObjectName) is { } kept)
        {
            return kept.RequireComponent<SingletonBehaviour>();
        }

        var created = new SceneObject(ObjectName);
        created.KeepAcrossReloads();
        return created.Add(new SingletonBehaviour());
    }

    public void SendRoutine(Routine routine) => StartRoutine(routine);

    public void CancelAll() => StopAllRoutines();
}
