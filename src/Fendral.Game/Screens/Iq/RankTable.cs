/*
 * Lists the ranks and finds the one that a score earns. RankDefinition compares the score with the
 * start of the last rank first, and otherwise looks for the range that contains it. It relies on
 * the rising order and on each range starting where the one before ends, so moving a bound means
 * changing both neighbours.
 */
namespace Fendral.Game.Screens.Iq;

/// <summary>The IQ ranks in rising order. Every three share a medal.</summary>
public static class RankTable
{
    /// <summary>
    /// The upper bound is left out: 29 is still Baby, and 30 is Schoolboy.
    /// </summary>
    public static readonly IReadOnlyList<Rank> Ranks =
    [
        Of("Baby", "🍼", "bronze", 0, 30),
        Of("Schoolboy", "🎒", "bronze", 30, 70),
        Of("Student", "🎓", "bronze", 70, 120),
        Of("Worker", "🔧", "silver", 120, 180),
        Of("Detective", "🔍", "silver", 180, 260),
        Of("Smart", "💡", "silver", 260, 360),
        Of("Cool", "😎", "gold", 360, 480),
        Of("Brain", "🧠", "gold", 480, 620),
        Of("Rock", "🎸", "gold", 620, 800),
        Of("King", "👑", "emerald", 800, 1000),
        Of("Master", "🏆", "emerald", 1000, 1250),
        Of("Sensei", "🥋", "emerald", 1250, 1550),
        Of("Superstar", "🌟", "sapphire", 1550, 1900),
        Of("Lion", "🦁", "sapphire", 1900, 2300),
        Of("Pellmar", "🔮", "sapphire", 2300, 2800),
        Of("Vortigen", "🌀", "amethyst", 2800, 3400),
        Of("Legend", "🐉", "amethyst", 3400, 4200),
        Of("God of game", "🌞", "amethyst", 4200, 10000),
    ];

    /// <summary>The last rank has no upper end, and a score that fits none has the first.</summary>
    public static Rank RankDefinition(this IReadOnlyList<Rank> ranks, int score) =>
        score >= ranks[^1].RankDifference.StartValue
            ? ranks[^1]
            : ranks.FirstOrDefault(rank => rank.RankDifference.Contains(score), ranks[0]);

    private static Rank Of(string name, string emoji, string metal, int from, int to)
    {
        var medal = new Sprite("iq/medal-" + metal);
        // The medal serves twice, as the rank's round picture and as the fallback of its emoji.
        return new Rank(name, Sprite.Emoji(emoji) with { Fallback = medal }, medal, new RankDifference(from, to));
    }
}
