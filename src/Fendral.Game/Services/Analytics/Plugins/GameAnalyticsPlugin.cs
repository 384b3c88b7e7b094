using Fendral.Engine.Ports.Services;

namespace Fendral.Game.Services.Analytics.Plugins;

/// <summary>Starts the game-analytics service once a run and sends it level progression, and nothing else.</summary>
public sealed class GameAnalyticsPlugin(GameAnalyticsSdk sdk, MediationSdk mediation, Template template)
    : PackageAnalyticsPlugin, GameAnalyticsExtension, Startable
{
    private const string SdkObjectName = "GameAnalytics";

    public bool Initialized { get; private set; }

    public void Initialize()
    {
        // The object outlives reloads, so finding it means that an earlier scene has started the service.
        Initialized = Scene.Find(SdkObjectName) is not null;
        if (!Initialized)
        {
            template.Instantiate().Name = SdkObjectName;
        }
    }

    public void Start()
    {
        if (!Initialized)
        {
            sdk.Initialize();
            sdk.TrackAdRevenue(mediation);
            Initialized = true;
        }
    }

    public void LogProgressionEvent(ProgressionStatus progressionStatus, int level) =>
        sdk.SendProgression(ToGaProgressionStatus(progressionStatus), $"level_{level:D3}");

    public void SetUserProperty(string key, string value) { }

    public void SetOnceUserProperty(string key, string value) { }

    public void LogEvent(string eventName, IReadOnlyDictionary<string, object?> parameters) { }

    private static GaProgressionStatus ToGaProgressionStatus(ProgressionStatus progressionStatus) =>
        Enum.IsDefined(progressionStatus)
            ? (GaProgressionStatus)progressionStatus
            : throw new ArgumentOutOfRangeException(nameof(progressionStatus), progressionStatus, null);
}
