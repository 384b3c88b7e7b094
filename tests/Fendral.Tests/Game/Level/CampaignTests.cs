/*
 * Runs the shipped levels through LevelRun with two strategies and lists the results that break
 * the rule, so that a failure names them.
 */
using Fendral.Playtest.Solving;

namespace Fendral.Tests.Game.Level;

/// <summary>Plays every level that the game ships with.</summary>
public class CampaignTests
{
    private static IEnumerable<int> OrdinaryLevels => Campaign.Levels.Where(level => !Campaign.IsRush(level));

    [Fact]
    public void The_hint_lines_win_every_level_with_three_stars_despite_a_shaky_hand()
    {
        var results = new LevelRun(new GameSetup(), Strategy.Hints, Jitter: 0.06f).Play(Campaign.Levels);

        // A result without an error is printed whole, which shows its stars.
        Assert.Empty(results.Where(result => result.Stars != 3).Select(result => result.Error ?? $"{result}"));
    }

    [Fact]
    public void Doing_nothing_wins_no_ordinary_level()
    {
        var results = new LevelRun(new GameSetup(), Strategy.Idle).Play(OrdinaryLevels);

        // A run that broke off proves nothing, so an error counts against the level too.
        Assert.Empty(results.Where(result => result.Verdict != Verdict.None || result.Error is not null).Select(result => result.Level));
    }
}
