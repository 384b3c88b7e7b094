/*
 * Reads the ranking's title from the game's texts at each access, and keeps no copy of it.
 */
using Fendral.Game.Localization;

namespace Fendral.Game.Ranking.Adapters;

/// <summary>The ranking's texts.</summary>
public interface WorldRankingLocalization
{
    string WorldRanking { get; }
}

public sealed class WorldRankingLocalizationImpl(ILocalizedGame texts) : WorldRankingLocalization
{
    public string WorldRanking => texts.WorldRanking;
}
