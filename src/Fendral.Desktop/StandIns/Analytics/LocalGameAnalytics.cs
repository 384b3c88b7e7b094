/*
 * Writes game events to the journal under the service name "game": the session start, progression
 * steps, and ad revenue that arrives through a subscription to the mediation SDK.
 */
using Fendral.Engine.Ports.Services;

namespace Fendral.Desktop.StandIns.Analytics;

/// <summary>Stands in for the game-analytics service.</summary>
public sealed class LocalGameAnalytics(Action<string> writeLine) : GameAnalyticsSdk
{
    private readonly AnalyticsJournal _journal = new("game", writeLine);

    public void Initialize() => _journal.Event("session_start", new Dictionary<string, object?>());

    /// <summary>
    /// The handler stays subscribed, so call this once per mediation object: a second call would
    /// journal each impression twice. A null impression still gives an entry, with both values
    /// null.
    /// </summary>
    public void TrackAdRevenue(MediationSdk mediation) => mediation.ImpressionReported += impression =>
        _journal.Event("ad_revenue", new Dictionary<string, object?>
        {
            ["ad_unit"] = impression?.AdUnit,
            ["revenue"] = impression?.Revenue,
        });

    public void SendProgression(GaProgressionStatus status, string id) =>
        _journal.Event("progression", new Dictionary<string, object?> { ["status"] = status.ToString(), ["id"] = id });
}
