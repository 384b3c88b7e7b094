namespace Fendral.Game.Ranking.Rows;

/// <summary>The flags, by country id. Stored tables hold these indexes, so new flags go at the end.</summary>
public static class Flags
{
    /// <summary>The first is the player's, whose country the game does not know.</summary>
    private static readonly string[] Names =
    [
        "world", "argentina", "austria", "belgium", "brazil", "chile", "colombia", "czechia", "denmark",
        "estonia", "finland", "france", "germany", "ghana", "india", "indonesia", "ireland", "italy",
        "jamaica", "japan", "netherlands", "nigeria", "norway", "poland", "romania", "sweden", "switzerland",
        "thailand", "turkey", "vietnam",
    ];

    public static readonly IReadOnlyList<Sprite> Sprites =
        [.. Names.Select(name => new Sprite($"ranking/flags/{name}"))];
}
