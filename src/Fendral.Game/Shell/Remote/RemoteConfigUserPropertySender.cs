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
        // An empty key would stop the game in the app-analytics plugin.
        foreach (var (key, value) in remoteConfig.AllValues.Where(entry => entry.Key.Length > 0))
        {
            analytics.SetUserProperty(key, value);
        }
    }
}
