namespace Fendral.Game.Services.Analytics;

/// <summary>What a held-back delivery is.</summary>
public enum PendingEventType
{
    UserProperty = 0,
    OnceUserProperty = 1,
    Event = 2,
}

/// <summary>A delivery that waits until its plugin is ready.</summary>
public abstract record BasePendingEvent(PackageAnalyticsPlugin PackageAnalyticsPlugin, PendingEventType PendingEventType);

/// <summary>A user property that waits for its plugin.</summary>
public sealed record PendingUserPropertyEvent(
    PackageAnalyticsPlugin PackageAnalyticsPlugin, PendingEventType PendingEventType, string Key, string Value)
    : BasePendingEvent(PackageAnalyticsPlugin, PendingEventType)
{
    public static PendingUserPropertyEvent Of(
        PackageAnalyticsPlugin plugin, PendingEventType type, string key, string value) => new(plugin, type, key, value);
}

/// <summary>An event that waits for its plugin, with the very map that the ready plugins were given.</summary>
public sealed record PendingEvent(
    PackageAnalyticsPlugin PackageAnalyticsPlugin,
    PendingEventType PendingEventType,
    string EventName,
    IReadOnlyDictionary<string, object?> Parameters)
    : BasePendingEvent(PackageAnalyticsPlugin, PendingEventType)
{
    public static PendingEvent Of(
        PackageAnalyticsPlugin plugin,
        PendingEventType type,
        string eventName,
        IReadOnlyDictionary<string, object?> parameters) => new(plugin, type, eventName, parameters);
}
