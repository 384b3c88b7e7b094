namespace Fendral.Game.Ranking.Adapters;

/// <summary>What the ranking reads and stores of the player's state.</summary>
public interface WorldRankingProperties
{
    int StarsAmount { get; }

    string WorldRankingTableValue { get; set; }

    string WorldRankingPlayerValue { get; set; }

    DateTime TimeForLastUpdateRatingTableValue { get; set; }
}
