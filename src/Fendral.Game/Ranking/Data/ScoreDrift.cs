namespace Fendral.Game.Ranking.Data;

/// <summary>An hour in the bots' lives: each gains what keeps the table in order, and some overtake.</summary>
public static class ScoreDrift
{
    private const int OvertakePercent = 30;
    private const int LeaderMinGain = 10;
    private const int LeaderMaxGain = 100;

    /// <summary>A new table. The old one is left as it is, since the game goes on reading it meanwhile.</summary>
    public static GamerDataDatabase Apply(GamerDataDatabase table, Random random)
    {
        List<GamerData> bots = [.. table.Database.Select(bot => bot with { })];
        bots[0].Score += random.Next(LeaderMinGain, LeaderMaxGain);
        for (var i = 1; i < bots.Count; i++)
        {
            var (bot, above) = (bots[i], bots[i - 1]);
            var roomBelow = Math.Max(0, above.Score - bot.Score - 1);
            if (random.Next(100) >= OvertakePercent)
            {
                bot.Score += random.Next(roomBelow);
                continue;
            }

            bot.Score = above.Score + random.Next(i == 1 ? roomBelow : bots[i - 2].Score - above.Score);
            (bots[i - 1], bots[i]) = (bot, above);
        }

        return new GamerDataDatabase(bots);
    }
}
