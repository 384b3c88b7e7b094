/*
 * Loads and saves the preferences, turning file failures into log entries and a null, false or
 * empty result instead of exceptions. A load reads the main file; if that is unreadable, it takes
 * the backup's values, moves the bad file aside and writes those values in its place. Saves go
 * through AtomicFile, so a reader finds a whole file. The backup is written only when a caller
 * asks for it.
 */
using System.Text.Json;
using Fendral.Engine.Ports;

namespace Fendral.Desktop.Files;

/// <summary>The preferences as one flat JSON object, with a backup of the last file that loaded.</summary>
public sealed class JsonPreferenceFile(string path, LogSink log) : PreferenceFile
{
    /// <summary>Far more than the game ever stores; a larger file is no save of its own.</summary>
    public const long LargestSave = 16 * 1024 * 1024;

    /// <summary>
    /// "preferences.json" gives "preferences.backup.json", in the same folder.
    /// </summary>
    private string BackupPath => Path.ChangeExtension(path, "backup.json");

    public IReadOnlyDictionary<string, PreferenceValue> Load()
    {
        RemoveLeftover(path);
        RemoveLeftover(BackupPath);
        // Path.Exists is also true for a folder of this name, which then fails to read and is set
        // aside like a bad file. A missing file means empty preferences, and the backup is not
        // consulted.
        if (!Path.Exists(path))
        {
            return new Dictionary<string, PreferenceValue>();
        }

        return TryRead(path) ?? Recover();
    }

    public IReadOnlyDictionary<string, PreferenceValue> LoadBackup() =>
        (Path.Exists(BackupPath) ? TryRead(BackupPath) : null) ?? [];

    public bool TryWrite(IReadOnlyDictionary<string, PreferenceValue> values) => TryWrite(path, values);

    public bool TryWriteBackup(IReadOnlyDictionary<string, PreferenceValue> values) => TryWrite(BackupPath, values);

    private static byte[] Serialize(IReadOnlyDictionary<string, PreferenceValue> values)
    {
        using var bytes = new MemoryStream();
        // The writer must be disposed before the bytes are taken, since disposal flushes what it
        // still buffers.
        using (var writer = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            // A fixed key order makes equal values give equal bytes.
            foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                writer.WritePropertyName(key);
                // Raw JSON kept from an unusable value is written back as JSON, not as a quoted
                // string, so a load and save preserves it.
                if (value.Json is { } json)
                {
                    using var found = JsonDocument.Parse(json);
                    found.RootElement.WriteTo(writer);
                }
                else if (value.Text is { } text)
                {
                    writer.WriteStringValue(text);
                }
                else
                {
                    writer.WriteNumberValue(value.Number);
                }
            }

            writer.WriteEndObject();
        }

        return bytes.ToArray();
    }

    private static Dictionary<string, PreferenceValue> ValuesOf(JsonElement json)
    {
        var values = new Dictionary<string, PreferenceValue>();
        // A root that is not an object throws InvalidOperationException here, which TryRead treats
        // as unreadable. Of duplicate names, the last wins.
        foreach (var entry in json.EnumerateObject())
        {
            // 12 becomes an integer, but 1.5, 3000000000, true and null all fall through to the
            // last case.
            values[entry.Name] = entry.Value switch
            {
                { ValueKind: JsonValueKind.String } text => text.GetString()!,
                { ValueKind: JsonValueKind.Number } number when number.TryGetInt32(out var integer) => integer,

                // Only the game knows what it reads here, so the value goes to it as it is.
                var other => PreferenceValue.Unusable(other.GetRawText()),
            };
        }

        return values;
    }

    private Dictionary<string, PreferenceValue> Recover()
    {
        var backup = Path.Exists(BackupPath) ? TryRead(BackupPath) : null;
        // Takes the first free number, so earlier set-aside files are kept: if unreadable-1
        // exists, unreadable-2 is used.
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.ChangeExtension(path, $"unreadable-{number}.json"))
            .First(name => !Path.Exists(name));
        var outcome = backup is null ? "there is no usable backup" : "the backup is used";
        log.Write(LogLevel.Warning, $"The preferences are set aside as {Path.GetFileName(aside)}; {outcome}.");

        var values = backup ?? [];
        // The result is ignored on purpose: a failed write is already logged, and the values can
        // still be used in memory.
        TryWrite(path, values, keepOldAs: aside);
        return values;
    }

    private Dictionary<string, PreferenceValue>? TryRead(string file)
    {
        try
        {
            using var stream = File.OpenRead(file);
            // Checked before reading, so an oversized file is never pulled into memory.
            if (stream.Length > LargestSave)
            {
                log.Write(
                    LogLevel.Warning,
                    $"{Path.GetFileName(file)} is unreadable: at {stream.Length} bytes it is too large for a save.");
                return null;
            }

            using var reader = new StreamReader(stream);
            using var document = JsonDocument.Parse(reader.ReadToEnd());
            return ValuesOf(document.RootElement);
        }
        catch (Exception error) when (error.IsFileError || error is JsonException or InvalidOperationException)
        {
            log.Write(LogLevel.Warning, $"{Path.GetFileName(file)} is unreadable: {error.Message}");
            return null;
        }
    }

    private bool TryWrite(string file, IReadOnlyDictionary<string, PreferenceValue> values, string? keepOldAs = null)
    {
        try
        {
            // Serialising finishes before AtomicFile is entered, so a failure there leaves the
            // disk untouched.
            AtomicFile.Write(file, Serialize(values), keepOldAs);
            return true;
        }
        catch (Exception error) when (error.IsFileError)
        {
            log.Write(LogLevel.Error, $"{Path.GetFileName(file)} could not be saved: {error.Message}");
            return false;
        }
    }

    private void RemoveLeftover(string file)
    {
        try
        {
            AtomicFile.RemoveLeftover(file);
        }
        catch (Exception error) when (error.IsFileError)
        {
            var name = Path.GetFileName(file);
            log.Write(LogLevel.Warning, $"What a cut-off save of {name} left cannot be removed: {error.Message}");
        }
    }
}
