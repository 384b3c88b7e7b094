using System.Text.Json;

namespace Fendral.Game.Ranking.Data;

/// <summary>Reads the ranking's stored records and checks them, since the file may be damaged or edited.</summary>
public static class RankingJson
{
    /// <summary>Far above anything that drift reaches, and far enough below an overflow.</summary>
    private const int HighestScore = 1_000_000_000;

    private static readonly JsonSerializerOptions Options = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    /// <summary>The table, or null unless it is one that the game could have written.</summary>
    public static GamerDataDatabase? ReadTable(string json, int flagCount) =>
        Read<GamerDataDatabase>(json) is { Database: { Count: > 0 } rows } table
        && rows.All(row => IsSound(row, flagCount) && row is { IsPlayer: false, Score: >= 0 and <= HighestScore })
        && rows.Zip(rows.Skip(1)).All(pair => pair.First.Score >= pair.Second.Score)
            ? table
            : null;

    /// <summary>The player's record, or null unless it is sound.</summary>
    public static GamerData? ReadPlayer(string json, int flagCount) =>
        Read<GamerData>(json) is { IsPlayer: true } player && IsSound(player, flagCount) ? player : null;

    /// <summary>The name in a player's record, whatever else is wrong with it.</summary>
    public static string? ReadName(string json) => Read<Named>(json)?.Name;

    private static bool IsSound(GamerData? row, int flagCount) =>
        row is { Name: not null, CountryId: >= 0 } && row.CountryId < flagCount;

    private static T? Read<T>(string json)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed record Named(string? Name);
}
