/*
 * Journals product events and user properties under the name "product", and remembers the property
 * keys already set so that a set-once property does not overwrite one.
 */
using Fendral.Engine.Ports.Services;

namespace Fendral.Desktop.StandIns.Analytics;

/// <summary>Stands in for the product-analytics service. It needs no key.</summary>
public sealed class LocalProductAnalytics(Action<string> writeLine) : ProductAnalyticsSdk
{
    private readonly AnalyticsJournal _journal = new("product", writeLine);
    /// <summary>
    /// Held in memory only, so a new instance knows no keys and writes a set-once property again.
    /// </summary>
    private readonly HashSet<string> _knownProperties = [];

    public void Initialize(string apiKey, bool writesOwnLog, bool tracksSessions) { }

    public void LogEvent(string name, IReadOnlyDictionary<string, object?> parameters) =>
        _journal.Event(name, parameters);

    public void SetUserProperty(string key, object value)
    {
        _knownProperties.Add(key);
        _journal.Property(key, value);
    }

    /// <summary>
    /// Goes through SetUserProperty so that the key is remembered. An ordinary set counts as well,
    /// and makes a later set-once of that key write nothing.
    /// </summary>
    public void SetOnceUserProperty(string key, object value)
    {
        if (!_knownProperties.Contains(key))
        {
            SetUserProperty(key, value);
        }
    }
}
