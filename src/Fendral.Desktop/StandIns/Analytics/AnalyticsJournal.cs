using System.Text.Encodings.Web;
using System.Text.Json;

namespace Fendral.Desktop.StandIns.Analytics;

/// <summary>Writes down what one service received, as one JSON object a line.</summary>
public sealed class AnalyticsJournal(string service, Action<string> writeLine)
{
    public const string FileName = "analytics.jsonl";

    // The lines are read by people and never put into a web page, so Cyrillic may stay legible.
    private static readonly JsonSerializerOptions Format =
        new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public void Event(string name, IReadOnlyDictionary<string, object?> parameters) =>
        Write(new { service, @event = name, parameters });

    public void Property(string key, object value) => Write(new { service, property = key, value });

    private void Write(object entry) => writeLine(JsonSerializer.Serialize(entry, Format));
}
