namespace Fendral.Game.Services.Analytics;

/// <summary>Hands everything to every plugin in order, and queues what a plugin is not yet ready for.</summary>
internal sealed class AnalyticsDistributor(IReadOnlyList<PackageAnalyticsPlugin> plugins)
{
    private readonly List<PendingEvent> _pendingEvents = [];

    public void DistributeAnalytics(string eventName, IReadOnlyDictionary<string, object?> parameters)
    {
        CheckPendingEvents();
        Distribute(plugin => plugin.LogEvent(eventName, parameters));
    }

    public void SetUserProperty(string key, string value) => Distribute(plugin => plugin.SetUserProperty(key, value));

    private void Distribute(Action<PackageAnalyticsPlugin> deliver)
    {
        foreach (var plugin in plugins)
        {
            if (plugin.Initialized)
            {
                deliver(plugin);
            }
            else
            {
                _pendingEvents.Add(new PendingEvent(plugin, deliver));
            }
        }
    }

    private void CheckPendingEvents()
    {
        foreach (var pending in _pendingEvents.ToArray())
        {
            if (pending.Plugin.Initialized)
            {
                // Removed first, so that an entry which makes its plugin throw is not tried for ever.
                _pendingEvents.Remove(pending);
                pending.Deliver(pending.Plugin);
            }
        }
    }

    private sealed record PendingEvent(PackageAnalyticsPlugin Plugin, Action<PackageAnalyticsPlugin> Deliver);
}
