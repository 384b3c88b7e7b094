/*
 * Checks how the ranking's stored table and player entry are created, mended, searched and changed
 * over time. The tests put text under the two storage keys, start a RankingScene and compare its
 * Database with what the game has saved. Relaunching the game shows what outlasts a run. The table
 * and the player are stored apart, so damage to one must leave the other alone.
 */
using Fendral.Engine;
using Fendral.Engine.Rendering;
using Fendral.Game.Ranking.Rows;
using static Fendral.Tests.Ranking.RankingScene;

namespace Fendral.Tests.Ranking;

public sealed class RankingStoreTests
{
    private const string Ada = """{"isPlayer":true,"name":"Ada","countryId":0,"score":0}""";
    private const string Nobody = """{"isPlayer":true,"name":"YOU","countryId":0,"score":0}""";

    [Fact]
    public void The_first_run_invents_a_table_that_later_runs_keep_and_the_same_seed_repeats()
    {
        using var scene = new RankingScene();
        var bots = scene.Database.GamerDataList;

        Assert.InRange(bots.Count, 1001, 2500);
        // The counts match only if no name is empty and none occurs twice.
        Assert.Equal(bots.Count, bots.Select(bot => bot.Name).Where(name => name.Length > 0).Distinct().Count());
        // The sort is stable, so the lists are equal exactly when the bots already stand from high
        // to low.
        Assert.Equal(bots.OrderByDescending(bot => bot.Score), bots);
        Assert.Equal(0, bots[^1].Score);
        Assert.Equal(Nobody, scene.Game.Saved[PlayerKey].Text);
        Assert.All(Flags.Sprites, (Sprite flag) => Assert.NotNull(Device.Assets.ReadText($"art/{flag.Source}.svg")));

        scene.Game.KillAndRelaunch();
        scene.Game.WaitFrames();
        Assert.Equal(bots, scene.Database.GamerDataList);

        // A second new game has to invent the same bots, which other tests can then rely on.
        using var twin = new RankingScene();
        Assert.Equal(bots, twin.Database.GamerDataList);
    }

    /// <summary>
    /// Tables to reject: text cut short, no list, an empty list, a null entry, rising scores, a
    /// country number out of range, and a bot marked as the player.
    /// </summary>
    [Theory]
    [InlineData("{\"database\":[")]
    [InlineData("{}")]
    [InlineData("""{"database":[]}""")]
    [InlineData("""{"database":[null]}""")]
    [InlineData("""{"database":[{"score":1},{"score":2}]}""")]
    [InlineData("""{"database":[{"countryId":999}]}""")]
    [InlineData("""{"database":[{"isPlayer":true}]}""")]
    public void A_bad_table_is_made_anew_and_the_player_is_kept(string table)
    {
        using var scene = new RankingScene(table: table, player: Ada);

        // Invented tables hold at least 1001 bots, so this count shows that a new one was made.
        Assert.True(scene.Database.GamerDataList.Count > 1000);
        Assert.NotEqual(table, scene.Game.Saved[TableKey].Text);
        Assert.Equal(Ada, scene.Game.Saved[PlayerKey].Text);
    }

    /// <summary>
    /// The name is saved whenever it can be read, even if the player mark is missing, the country
    /// is -1 or the score is a word. Otherwise the entry becomes the default one.
    /// </summary>
    [Theory]
    [InlineData("rubbish", Nobody)]
    [InlineData("""{"isPlayer":true,"name":null}""", Nobody)]
    [InlineData("""{"name":"Ada"}""", Ada)]
    [InlineData("""{"isPlayer":true,"name":"Ada","countryId":-1}""", Ada)]
    [InlineData("""{"isPlayer":true,"name":"Ada","score":"many"}""", Ada)]
    public void A_bad_player_is_made_anew_with_any_readable_name_and_the_table_is_kept(string player, string mended)
    {
        using var scene = new RankingScene(table: Ladder(5), player: player);

        Assert.Equal(mended, scene.Game.Saved[PlayerKey].Text);
        Assert.Equal(Ladder(5), scene.Game.Saved[TableKey].Text);
    }

    [Fact]
    public void A_score_ranks_below_the_higher_ones_and_level_with_the_equal_one_that_the_search_meets()
    {
        using var scene = new RankingScene(table: TableOf(100, 80, 80, 80, 60));
        int[] scores = [110, 100, 90, 80, 70, 60, 50];

        // For 80 the search meets the middle of the five entries first, so it returns 3 although
        // the ties span ranks 2 to 4. The 90 falls after one higher score and gets 2, and 50 comes
        // after all five, at 6.
        Assert.Equal([1, 1, 2, 3, 5, 5, 6], scores.Select(scene.Database.FindPositionWithBinarySearch));
    }

    /// <summary>
    /// A clock moved back by two hours and a gap of 59 minutes change nothing; 61 minutes is
    /// enough.
    /// </summary>
    [Theory]
    [InlineData(-120, false)]
    [InlineData(59, false)]
    [InlineData(61, true)]
    public void Scores_drift_once_after_more_than_an_hour_and_stay_in_order(int minutesAway, bool drifts)
    {
        using var scene = new RankingScene(table: Ladder(100));
        // Copies the scores before the relaunch, to have something to compare with. The ladder's
        // names are unique, as the dictionary keys must be.
        var before = scene.Database.GamerDataList.ToDictionary(bot => bot.Name, bot => bot.Score);

        scene.Game.Relaunch(TimeSpan.FromMinutes(minutesAway));
        scene.Game.WaitFrames(3);
        var after = scene.Database.GamerDataList;

        // The ladder starts at 1000, so after a drift the leader has gained at least ten, and
        // without one this is false.
        Assert.Equal(drifts, after[0].Score >= 1010);
        Assert.Equal(drifts, !after.Select(bot => bot.Name).SequenceEqual(before.Keys));
        Assert.Equal(after.OrderByDescending(bot => bot.Score), after);
        // Scores may rise or stay, but not fall.
        Assert.All(after, bot => Assert.True(bot.Score >= before[bot.Name]));

        // No time is added for this relaunch, so the drifted scores must come back from storage
        // unchanged instead of drifting again.
        scene.Game.KillAndRelaunch();
        scene.Game.WaitFrames(3);
        Assert.Equal(after, scene.Database.GamerDataList);
    }
}
