/*
 * Starts the social SDK if needed and reports one activation for each successful Initialize.
 * Readiness is read from the SDK itself, so no flag is kept here. A first start reports only once
 * the SDK calls OnInitializationOver.
 */
using Fendral.Engine.Ports.Services;

namespace Fendral.Game.Services.Analytics.Plugins;

/// <summary>Tells the social network that the game was started. It is given no events and no properties.</summary>
public sealed class SocialAnalyticsPlugin(SocialSdk sdk) : PackageAnalyticsPlugin
{
    public bool Initialized => sdk.IsInitialized;

    public void Initialize()
    {
        if (sdk.IsInitialized)
        {
            sdk.ReportActivation();
        }
        else
        {
            // While the SDK hides the game, a time scale of 0 halts scaled time; 1 resumes it.
            sdk.Initialize(OnInitializationOver, isGameShown => Time.Scale = isGameShown ? 1 : 0);
        }
    }

    public void SetUserProperty(string key, string value) { }

    public void SetOnceUserProperty(string key, string value) { }

    public void LogEvent(string eventName, IReadOnlyDictionary<string, object?> parameters) { }

    private void OnInitializationOver()
    {
        // The callback also comes after a failed start, so success is checked first.
        if (sdk.IsInitialized)
        {
            sdk.ReportActivation();
        }
        else
        {
            Log.Error("Failed to Initialize the social SDK.");
        }
    }
}
