namespace Fendral.Game.Services.Analytics;

/// <summary>Hands everything to every plugin in order, and queues what a plugin is not yet ready for.</summary>
internal sealed class AnalyticsDistributor(IReadOnlyList<PackageAnalyticsPlugin> analyticsPlugins)
{
    private readonly List<BasePendingEvent> _pendingEvents = [];

    public void DistributeAnalytics(string eventName, PackageAnalyticsParameter[] parameters) =>
        DistributeAnalytics(eventName, PackageAnalyticsParameter.ToMap(parameters));

    /// <param name="parameters">Shared by every plugin and every queued entry of this event.</param>
    public void DistributeAnalytics(string eventName, IReadOnlyDictionary<string, object?> parameters)
    {
        CheckPendingEvents();
        foreach (var plugin in analyticsPlugins)
        {
            if (plugin.Initialized)
            {
                plugin.LogEvent(eventName, parameters);
            }
            else
            {
                _pendingEvents.Add(PendingEvent.Of(plugin, PendingEventType.Event, eventName, parameters));
            }
        }
    }

    /// <summary>Does not flush the queue, so the property may overtake what its plugin still waits for.</summary>
    public void SetUserProperty(string key, string value)
    {
        foreach (var plugin in analyticsPlugins)
        {
            if (plugin.Initialized)
            {
                plugin.SetUserProperty(key, value);
            }
            else
            {
                _pendingEvents.Add(PendingUserPropertyEvent.Of(plugin, PendingEventType.UserProperty, key, value));
            }
        }
    }

    private void CheckPendingEvents()
    {
        foreach (var pending in _pendingEvents.ToArray())
        {
            var plugin = pending.PackageAnalyticsPlugin;
            if (!plugin.Initialized)
            {
                continue;
            }

            // Removed first, so that an entry which makes its plugin throw is not tried for ever.
            _pendingEvents.Remove(pending);
            switch (pending)
            {
                case PendingUserPropertyEvent { PendingEventType: PendingEventType.UserProperty } property:
                    plugin.SetUserProperty(property.Key, property.Value);
                    break;
                case PendingUserPropertyEvent { PendingEventType: PendingEventType.OnceUserProperty } property:
                    plugin.SetOnceUserProperty(property.Key, property.Value);
                    break;
                case PendingEvent { PendingEventType: PendingEventType.Event } delivery:
                    plugin.LogEvent(delivery.EventName, delivery.Parameters);
                    break;
                default:
                    // Only an entry whose kind and type disagree lands here; the distributor never makes one.
                    throw new InvalidOperationException("This type of event handling is not supported");
            }
        }
    }
}
