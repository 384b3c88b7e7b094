using System.Text.Json;

namespace Fendral.Game.Shell;

/// <summary>Records kept as compact JSON under a preference key, with their members in camel case.</summary>
public static class StoredJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        IncludeFields = true,
    };

    /// <summary>The stored record, or null when there is none or it cannot be read.</summary>
    public static T? Read<T>(string key)
        where T : class
    {
        var text = Preferences.GetString(key);
        try
        {
            return text.Length == 0 ? null : JsonSerializer.Deserialize<T>(text, Options);
        }
        catch (JsonException)
        {
            Log.Warning($"The stored record \"{key}\" cannot be read; its default is used.");
            return null;
        }
    }

    public static string ToText<T>(T record) => JsonSerializer.Serialize(record, Options);
}
