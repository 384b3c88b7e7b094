namespace Fendral.Game.Ranking.Data;

/// <summary>
/// Invents the table from the bottom up. The tail is made of long runs of equal scores, so that a newcomer's first
/// stars overtake crowds; the gaps widen towards the top.
/// </summary>
public sealed class BotGenerator(Random random)
{
    private const float TailShare = 0.6f;

    private int _runLength;
    private int _rowsInRun;
    private bool _startsRun;

    /// <summary>The last nickname becomes the top bot.</summary>
    public GamerDataDatabase Generate(IReadOnlyList<string> nicknames, int flagCount)
    {
        var bots = new List<GamerData>(nicknames.Count);
        var score = 0;
        for (var i = 0; i < nicknames.Count; i++)
        {
            score += CalculateScore(rank: nicknames.Count - i);
            if (i < nicknames.Count * TailShare)
            {
                AdvanceRun(isUpperTail: i > nicknames.Count * TailShare * TailShare);
            }

            // The last flag is given to no bot.
            bots.Add(new GamerData { Name = nicknames[i], CountryId = random.Next(0, flagCount - 1), Score = score });
        }

        bots.Reverse();
        return new GamerDataDatabase(bots);
    }

    /// <summary>The gap between the bot of a rank and the one below it.</summary>
    private int CalculateScore(int rank) => rank switch
    {
        > 1000 => _startsRun ? 1 : 0,
        > 500 => random.Next(1, 5),
        > 100 => random.Next(5, 7),
        _ => random.Next(7, 14),
    };

    private void AdvanceRun(bool isUpperTail)
    {
        _startsRun = ++_rowsInRun > _runLength;
        if (_startsRun)
        {
            _runLength = isUpperTail ? random.Next(2, 10) : random.Next(25, 40);
            _rowsInRun = 0;
        }
    }
}
