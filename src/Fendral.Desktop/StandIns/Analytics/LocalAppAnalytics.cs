using Fendral.Engine.Ports.Services;

namespace Fendral.Desktop.StandIns.Analytics;

/// <summary>Stands in for the app-analytics service. It keeps nothing until collection is switched on.</summary>
public sealed class LocalAppAnalytics(Action<string> writeLine) : AppAnalyticsSdk
{
    private volatile AnalyticsJournal? _journal;

    public void EnableCollection() => _journal = new AnalyticsJournal("app", writeLine);

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, string>> parameters) => _journal?.Event(
        name, parameters.DistinctBy(pair => pair.Key).ToDictionary(pair => pair.Key, object? (pair) => pair.Value));

    public void SetUserProperty(string key, string value) => _journal?.Property(key, value);
}
