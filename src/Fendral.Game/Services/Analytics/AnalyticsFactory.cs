namespace Fendral.Game.Services.Analytics;

/// <summary>Starts the plugins that are not ready yet, and puts a hub in front of them all.</summary>
public static class AnalyticsFactory
{
    public static PackageAnalytics Create(params PackageAnalyticsPlugin[] analyticsPlugins)
    {
        foreach (var plugin in analyticsPlugins.Where(plugin => !plugin.Initialized))
        {
            plugin.Initialize();
        }

        return new PackageAnalyticsImpl(analyticsPlugins, new PackageAnalyticsEventsDatabaseImpl());
    }
}
