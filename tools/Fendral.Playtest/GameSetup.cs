using Fendral.Engine.Ports;

namespace Fendral.Playtest;

/// <summary>The circumstances that a driven game starts in.</summary>
public sealed record GameSetup
{
    public int Seed { get; init; } = 1;

    public string Language { get; init; } = "English";

    /// <summary>The wall clock at the first launch.</summary>
    public DateTimeOffset Now { get; init; } = new(2026, 3, 2, 12, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;

    /// <summary>What earlier play has left in the preferences.</summary>
    public Dictionary<string, PreferenceValue> Stored { get; init; } = [];

    /// <summary>Laid over the shipped remote configuration.</summary>
    public Dictionary<string, string> RemoteConfig { get; init; } = [];

    /// <summary>Texts that stand in for shipped files, by path; null takes a file away.</summary>
    public Dictionary<string, string?> Assets { get; init; } = [];

    /// <summary>A real data folder. Without one, nothing is written to disk.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Builds a scene to run in place of the game.</summary>
    public Action? Scene { get; init; }

    /// <summary>Takes the loading screen away at launch, so that a level begins as it does in mid-run.</summary>
    public bool SkipsLoadingScreen { get; init; }

    /// <summary>Keeps a logged error from failing the run, for tests of errors.</summary>
    public bool AllowsErrors { get; init; }
}
