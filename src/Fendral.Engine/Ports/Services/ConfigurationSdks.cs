namespace Fendral.Engine.Ports.Services;

/// <summary>The base that remote configuration and app analytics stand on.</summary>
public interface AppServicesSdk
{
    /// <summary>Answers, on any thread, whether everything that the services need is available.</summary>
    Task<bool> CheckAndFixDependencies();
}

/// <summary>The service that hands out settings. Its requests may be made from any thread.</summary>
public interface RemoteConfigSdk
{
    /// <summary>The defaults that it has taken, with the activated values laid over them.</summary>
    IReadOnlyDictionary<string, string> AllValues { get; }

    Task SetDefaults(IReadOnlyDictionary<string, string> defaults);

    Task FetchAndActivate();
}

/// <summary>The values by which the game-analytics service sorts players into test groups.</summary>
public interface GameAnalyticsRemoteValues
{
    string GetValue(string key, string fallback);
}
