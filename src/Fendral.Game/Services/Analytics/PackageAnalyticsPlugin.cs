namespace Fendral.Game.Services.Analytics;

/// <summary>The hub's link to one analytics service.</summary>
public interface PackageAnalyticsPlugin
{
    /// <summary>Whether it can take deliveries now. Until it can, the hub holds them back.</summary>
    bool Initialized { get; }

    /// <summary>Starts the plugin. It may become ready at once or later.</summary>
    void Initialize();

    void SetUserProperty(string key, string value);

    /// <summary>Sets a property that the service keeps at its first value.</summary>
    void SetOnceUserProperty(string key, string value);

    void LogEvent(string eventName, IReadOnlyDictionary<string, object?> parameters);
}
