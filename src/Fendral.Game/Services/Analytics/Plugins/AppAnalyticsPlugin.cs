using System.Globalization;
using Fendral.Engine.Ports.Services;

namespace Fendral.Game.Services.Analytics.Plugins;

/// <summary>Waits for the app services, then sends everything with names and values in the form they demand.</summary>
public sealed class AppAnalyticsPlugin(AppAnalyticsSdk sdk, TarnwickAppStatus appStatus) : PackageAnalyticsPlugin
{
    // The app status may answer on a worker thread.
    private volatile bool _appServicesInitialized;

    public bool Initialized => _appServicesInitialized;

    public void Initialize() => appStatus.OnInitializedStatusChanged += OnAppStatusKnown;

    public void SetUserProperty(string key, string value) => sdk.SetUserProperty(key.ToUserPropertyName(), value);

    public void SetOnceUserProperty(string key, string value) => SetUserProperty(key, value);

    public void LogEvent(string eventName, IReadOnlyDictionary<string, object?> parameters)
    {
        var texts = parameters
            .Select(parameter => KeyValuePair.Create(parameter.Key.ToParameterName(), ToText(parameter.Value)))
            .ToList();
        sdk.LogEvent(eventName.ToEventName(), texts);
    }

    private static string ToText(object? value) => value switch
    {
        null => "no-value",
        bool flag => flag ? "true" : "false",
        decimal number => ToText((double)number),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    private void OnAppStatusKnown(bool isReady)
    {
        // Released here and not with the scene: the ad plugin goes on using the first scene's hub.
        appStatus.OnInitializedStatusChanged -= OnAppStatusKnown;
        sdk.EnableCollection();
        _appServicesInitialized = true;
    }
}
