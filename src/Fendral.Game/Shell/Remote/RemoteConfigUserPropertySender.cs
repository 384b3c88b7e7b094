using Fendral.Game.Services.Analytics;

namespace Fendral.Game.Shell;

/// <summary>Reports every remote value as a user property after each fetch.</summary>
public interface RemoteConfigUserPropertySender : Awakable, OnDestroyable;

public sealed class RemoteConfigUserPropertySenderImpl(RemoteConfig remoteConfig, UserPropertiesEvents analytics)
    : RemoteConfigUserPropertySender
{
    public void Awake() => remoteConfig.OnFetchedAndActivated += SendRemoteConfigProperties;

    public void OnDestroy() => remoteConfig.OnFetchedAndActivated -= SendRemoteConfigProperties;

    private void SendRemoteConfigProperties()
    {
        foreach (var (key, value) in remoteConfig.AllValues)
        {
            analytics.SetUserProperty(key, value);
        }
    }
}
