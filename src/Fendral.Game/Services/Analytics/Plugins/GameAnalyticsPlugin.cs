using Fendral.Engine.Ports.Services;

namespace Fendral.Game.Services.Analytics.Plugins;

/// <summary>Starts the game-analytics service once a run and sends it level progression, and nothing else.</summary>
public sealed class GameAnalyticsPlugin(GameAnalyticsSdk sdk, MediationSdk mediation, Template template)
    : PackageAnalyticsPlugin, GameAnalyticsExtension, Startable
{
    private const string SdkObjectName = "GameAnalytics";

    // Volatile like the flags of the other plugins, which services may set from their own threads.
    private volatile bool _initialized;

    public bool Initialized => _initialized;

    public void Initialize()
    {
        // The object outlives reloads, so finding it means that an earlier scene has started the service.
        _initialized = Scene.Find(SdkObjectName) is not null;
        if (!_initialized)
        {
            template.Instantiate().Name = SdkObjectName;
        }
    }

    public void Start()
    {
        if (!_initialized)
        {
            sdk.Initialize();
            sdk.TrackAdRevenue(mediation);
            _initialized = true;
        }
    }

    public void LogProgressionEvent(ProgressionStatus progressionStatus, int level) =>
        sdk.SendProgression(progressionStatus.ToGaProgressionStatus(), $"level_{level:D3}");

    public void SetUserProperty(string key, string value) { }

    public void SetOnceUserProperty(string key, string value) { }

    public void LogEvent(string eventName, IReadOnlyDictionary<string, object?> parameters) { }
}
