namespace Fendral.Game.Ranking.Data;

/// <summary>One row of the ranking: a generated player, or the real one.</summary>
public sealed record GamerData
{
    public const string DefaultPlayerName = "YOU";

    public bool IsPlayer { get; init; }

    public string Name { get; set; } = "";

    /// <summary>An index into the flags.</summary>
    public int CountryId { get; init; }

    public int Score { get; set; }

    public static GamerData NewPlayer(string name = DefaultPlayerName) => new() { IsPlayer = true, Name = name };
}

/// <summary>The generated players, from the highest score to the lowest. The real player is never among them.</summary>
public sealed record GamerDataDatabase(IReadOnlyList<GamerData> Database);

/// <summary>A copy of the table's rows from <paramref name="MINIndex"/> up to <paramref name="MAXIndex"/>.</summary>
/// <param name="PlayerIndex">The rank of the score that was asked about, or 0 for a plain range.</param>
public sealed record ShortGamerDataListInfo(List<GamerData> GamerDatas, int MINIndex, int MAXIndex, int PlayerIndex)
{
    /// <summary>Where the player's row belongs among these rows.</summary>
    public int PlayerRowIndex => PlayerIndex - 1 - MINIndex;
}
