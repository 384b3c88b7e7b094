/*
 * Narrows the game's properties to the few values that the ranking uses. Each member passes
 * straight through to GameProperties and nothing is cached here, so a write changes the shared
 * state at once.
 */
namespace Fendral.Game.Ranking.Adapters;

/// <summary>What the ranking reads and stores of the player's state.</summary>
public interface WorldRankingProperties
{
    /// <summary>
    /// Has no setter, unlike the other values: through this interface the ranking can read the
    /// stars but not change them.
    /// </summary>
    int StarsAmount { get; }

    string WorldRankingTableValue { get; set; }

    string WorldRankingPlayerValue { get; set; }

    DateTime TimeForLastUpdateRatingTableValue { get; set; }
}

public sealed class WorldRankingPropertiesImpl(GameProperties properties) : WorldRankingProperties
{
    public int StarsAmount => properties.StarsAmount;

    public string WorldRankingTableValue
    {
        get => properties.WorldRankingTableValue;
        set => properties.WorldRankingTableValue = value;
    }

    public string WorldRankingPlayerValue
    {
        get => properties.WorldRankingPlayerValue;
        set => properties.WorldRankingPlayerValue = value;
    }

    public DateTime TimeForLastUpdateRatingTableValue
    {
        get => properties.TimeForLastUpdateRatingTableValue;
        set => properties.TimeForLastUpdateRatingTableValue = value;
    }
}
