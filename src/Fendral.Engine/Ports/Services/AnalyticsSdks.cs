namespace Fendral.Engine.Ports.Services;

/// <summary>The progression statuses that the game-analytics service knows.</summary>
public enum GaProgressionStatus
{
    Undefined,
    Start,
    Complete,
    Fail,
}

/// <summary>The service that follows players from level to level.</summary>
public interface GameAnalyticsSdk
{
    void Initialize();

    /// <summary>Lets the service learn of ad revenue straight from the ad network.</summary>
    void TrackAdRevenue(MediationSdk mediation);

    void SendProgression(GaProgressionStatus status, string id);
}

/// <summary>The service that takes events and user properties with typed values.</summary>
public interface ProductAnalyticsSdk
{
    /// <summary>May be called again; the session goes on.</summary>
    void Initialize(string apiKey, bool writesOwnLog, bool tracksSessions);

    void LogEvent(string name, IReadOnlyDictionary<string, object?> parameters);

    /// <param name="value">A number, a boolean or a text.</param>
    void SetUserProperty(string key, object value);

    /// <summary>Sets a property that keeps its first value.</summary>
    void SetOnceUserProperty(string key, object value);
}

/// <summary>The service that takes short lower-case names, and every value as text.</summary>
public interface AppAnalyticsSdk
{
    void EnableCollection();

    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, string>> parameters);

    void SetUserProperty(string key, string value);
}

/// <summary>The social network, which only counts how often the game is started.</summary>
public interface SocialSdk
{
    bool IsInitialized { get; }

    /// <param name="completed">Called when the attempt is over, whether or not it succeeded.</param>
    /// <param name="gameVisibilityChanged">Called with false while a window of the service covers the game.</param>
    void Initialize(Action completed, Action<bool> gameVisibilityChanged);

    void ReportActivation();
}
