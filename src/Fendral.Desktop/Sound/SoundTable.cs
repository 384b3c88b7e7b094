/*
 * Reads the recipe table once, at construction, and answers lookups by clip name from memory, with
 * Find reporting an unknown name and DurationOf passing over it.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Fendral.Engine.Audio;
using Fendral.Engine.Ports;

namespace Fendral.Desktop.Sound;

/// <summary>The recipes of all sounds, by clip name.</summary>
public sealed class SoundTable(AssetSource assets, LogSink log)
{
    private const string TablePath = "tables/sounds.json";

    /// <summary>
    /// A misspelt or repeated property throws when the table is read and does not quietly leave a
    /// default in place.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        AllowDuplicateProperties = false,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter<Wave>() },
    };

    /// <summary>
    /// When ReadText gives null the table counts as empty, whereas malformed JSON throws during
    /// construction.
    /// </summary>
    public IReadOnlyDictionary<string, SoundRecipe> Recipes { get; } =
        JsonSerializer.Deserialize<Dictionary<string, SoundRecipe>>(assets.ReadText(TablePath) ?? "{}", Format) ?? [];

    /// <summary>The clip's recipe. An unknown clip is an error in the log, and null.</summary>
    public SoundRecipe? Find(AudioClip clip)
    {
        if (!Recipes.TryGetValue(clip.Name, out var recipe))
        {
            log.Write(LogLevel.Error, $"{TablePath} has no sound \"{clip.Name}\".");
        }

        return recipe;
    }

    public float DurationOf(AudioClip clip) => Recipes.GetValueOrDefault(clip.Name)?.Seconds ?? 0;
}
