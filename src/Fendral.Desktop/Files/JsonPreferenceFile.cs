using System.Text.Json;
using System.Text.Json.Nodes;
using Fendral.Engine.Ports;

namespace Fendral.Desktop.Files;

/// <summary>The preferences as one flat JSON object, with a backup of the last file that loaded.</summary>
public sealed class JsonPreferenceFile(string path, LogSink log) : PreferenceFile
{
    private string BackupPath => Path.ChangeExtension(path, "backup.json");

    public IReadOnlyDictionary<string, PreferenceValue> Load()
    {
        if (!File.Exists(path))
        {
            return new Dictionary<string, PreferenceValue>();
        }

        if (TryRead(path) is not { } values)
        {
            return Recover();
        }

        TryWrite(BackupPath, values);
        return values;
    }

    public bool TryWrite(IReadOnlyDictionary<string, PreferenceValue> values) => TryWrite(path, values);

    private static byte[] Serialize(IReadOnlyDictionary<string, PreferenceValue> values)
    {
        using var bytes = new MemoryStream();
        using (var writer = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
        {
            var json = new JsonObject();
            foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                json[key] = value.Text is { } text ? JsonValue.Create(text) : JsonValue.Create(value.Number);
            }

            json.WriteTo(writer);
        }

        return bytes.ToArray();
    }

    private Dictionary<string, PreferenceValue> Recover()
    {
        var backup = File.Exists(BackupPath) ? TryRead(BackupPath) : null;
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.ChangeExtension(path, $"unreadable-{number}.json"))
            .First(name => !Path.Exists(name));
        var outcome = backup is null ? "there is no usable backup" : "the backup is used";
        log.Write(LogLevel.Warning, $"The preferences are set aside as {Path.GetFileName(aside)}; {outcome}.");

        var values = backup ?? [];
        TryWrite(path, values, keepOldAs: aside);
        return values;
    }

    private Dictionary<string, PreferenceValue>? TryRead(string file)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(file));
            return ValuesOf(document.RootElement);
        }
        catch (Exception error) when (error.IsFileError || error is JsonException or InvalidOperationException)
        {
            log.Write(LogLevel.Warning, $"{Path.GetFileName(file)} is unreadable: {error.Message}");
            return null;
        }
    }

    private Dictionary<string, PreferenceValue> ValuesOf(JsonElement json)
    {
        var values = new Dictionary<string, PreferenceValue>();
        foreach (var entry in json.EnumerateObject())
        {
            if (entry.Value.ValueKind == JsonValueKind.String)
            {
                values[entry.Name] = entry.Value.GetString()!;
            }
            else if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out var number))
            {
                values[entry.Name] = number;
            }
            else
            {
                log.Write(LogLevel.Warning, $"\"{entry.Name}\" is neither an integer nor a text; its default is used.");
            }
        }

        return values;
    }

    private bool TryWrite(string file, IReadOnlyDictionary<string, PreferenceValue> values, string? keepOldAs = null)
    {
        try
        {
            AtomicFile.Write(file, Serialize(values), keepOldAs);
            return true;
        }
        catch (Exception error) when (error.IsFileError)
        {
            log.Write(LogLevel.Error, $"{Path.GetFileName(file)} could not be saved: {error.Message}");
            return false;
        }
    }
}
