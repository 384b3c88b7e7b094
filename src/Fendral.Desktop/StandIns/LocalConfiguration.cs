/*
 * Answers configuration requests from one table of strings handed to the constructor. Read builds
 * such a table from the shipped file and the data folder's file, and Overlay decides which value
 * wins wherever two tables meet. AllValues starts empty and grows through SetDefaults and
 * FetchAndActivate, while GetValue reads the served table directly and needs neither call first.
 */
using System.Text.Json;
using Fendral.Desktop.Files;
using Fendral.Engine.Ports;
using Fendral.Engine.Ports.Services;

namespace Fendral.Desktop.StandIns;

/// <summary>Serves fixed values in place of the configuration services, and is always ready.</summary>
public sealed class LocalConfiguration(IReadOnlyDictionary<string, string> served)
    : AppServicesSdk, RemoteConfigSdk, GameAnalyticsRemoteValues
{
    private const string FileName = "remote-config.json";

    public IReadOnlyDictionary<string, string> AllValues { get; private set; } = new Dictionary<string, string>();

    /// <summary>The shipped table, with the data folder's own file, if there is one, laid over it.</summary>
    public static Dictionary<string, string> Read(Platform platform, DataFolder? folder)
    {
        // Parsed outside the try, so a malformed shipped table throws, whereas a bad file in the
        // data folder is logged and skipped.
        var shipped = Parse(platform.Assets.ReadText($"tables/{FileName}") ?? "{}");
        var path = folder?.PathOf(FileName);
        try
        {
            return File.Exists(path) ? Overlay(shipped, Parse(File.ReadAllText(path))) : shipped;
        }
        catch (Exception error) when (error.IsFileError || error is JsonException)
        {
            platform.Log.Write(LogLevel.Warning, $"{FileName} is ignored: {error.Message}");
            return shipped;
        }
    }

    /// <summary>
    /// UnionBy keeps the first entry it meets for a key, so "over" has to come first. With a=1, b=2
    /// under b=3, the result is b=3, a=1.
    /// </summary>
    public static Dictionary<string, string> Overlay(
        IReadOnlyDictionary<string, string> under, IReadOnlyDictionary<string, string> over) =>
        over.UnionBy(under, entry => entry.Key).ToDictionary();

    public Task<bool> CheckAndFixDependencies() => Task.FromResult(true);

    public Task SetDefaults(IReadOnlyDictionary<string, string> defaults)
    {
        // Defaults go underneath, so setting them after a fetch does not undo fetched values.
        AllValues = Overlay(defaults, AllValues);
        return Task.CompletedTask;
    }

    public Task FetchAndActivate()
    {
        AllValues = Overlay(AllValues, served);
        return Task.CompletedTask;
    }

    public string GetValue(string key, string fallback) => served.GetValueOrDefault(key, fallback);

    /// <summary>
    /// Rejects the JSON text "null" and null values with the same exception type as malformed JSON,
    /// which lets Read handle them alike.
    /// </summary>
    private static Dictionary<string, string> Parse(string json) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(json) is { } values && !values.ContainsValue(null!)
            ? values
            : throw new JsonException("It must be one object of strings.");
}
