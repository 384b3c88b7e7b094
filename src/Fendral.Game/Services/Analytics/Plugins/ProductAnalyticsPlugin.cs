using System.Globalization;
using Fendral.Engine.Ports.Services;

namespace Fendral.Game.Services.Analytics.Plugins;

/// <summary>Passes events on unchanged, and user properties as numbers or booleans where they read as such.</summary>
public sealed class ProductAnalyticsPlugin(ProductAnalyticsSdk sdk, ServiceKeys keys) : PackageAnalyticsPlugin
{
    private volatile bool _initialized;

    public bool Initialized => _initialized;

    public void Initialize()
    {
        sdk.Initialize(keys.ProductAnalyticsApiKey, writesOwnLog: false, tracksSessions: true);
        _initialized = true;
    }

    public void SetUserProperty(string key, string value) => sdk.SetUserProperty(key, Typed(value));

    public void SetOnceUserProperty(string key, string value) => sdk.SetOnceUserProperty(key, Typed(value));

    public void LogEvent(string eventName, IReadOnlyDictionary<string, object?> parameters) =>
        sdk.LogEvent(eventName, parameters);

    private static object Typed(string text)
    {
        // "NaN" and "Infinity" parse too, but no service can store them as numbers.
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            && float.IsFinite(number))
        {
            return number;
        }

        return bool.TryParse(text, out var flag) ? flag : text;
    }
}
