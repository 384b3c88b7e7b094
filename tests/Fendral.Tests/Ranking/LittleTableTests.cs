/*
 * Checks the small ranking table, where the player rises past bots after winning stars. Climb
 * shows the table with the score and rank from before the win and then starts the move; the tests
 * let game time pass and compare the rows and the cues gathered in Feedback. AssertRowsInLine
 * checks that the rows end up in order and without gaps.
 */
using static Fendral.Tests.Ranking.RankingScene;

namespace Fendral.Tests.Ranking;

public sealed class LittleTableTests
{
    /// <summary>
    /// With 30 of 515 stars just won, the player starts from 485, behind the 52 bots down to 490,
    /// at rank 53. The full 515 leaves 49 ahead, which is rank 50.
    /// </summary>
    [Theory]
    [InlineData(515, 3, 50, 50)]
    [InlineData(515, 30, 53, 50)]
    [InlineData(1005, 20, 3, 1)]
    [InlineData(15, 15, 101, 100)]
    public void The_player_climbs_past_each_overtaken_bot_and_lands_in_line(int stars, int won, int from, int to)
    {
        using var scene = new RankingScene(stars, Ladder(100));

        Climb(scene, won);
        Assert.Equal((from, stars - won), (PlayerRow.Number, PlayerRow.Score));
        // PlayerPosition is an index into the visible rows, not the rank.
        Assert.Equal(Rows.IndexOf(PlayerRow), scene.LittleTable.PlayerPosition);
        scene.LittleTable.UpdatePlayerScoreCounter(won);
        scene.Game.Wait(7);

        Assert.Equal((to, stars), (PlayerRow.Number, PlayerRow.Score));
        AssertRowsInLine();
        Assert.True(scene.Game.CanTap("Username"));
        // One tick and one buzz for each place gained, so three from 53 to 50. Without a gain even
        // the arrival cue stays away.
        Assert.Equal(from - to, scene.Feedback.Count(cue => cue == "tick"));
        Assert.Equal(from - to, scene.Feedback.Count(cue => cue == "buzz"));
        Assert.Equal(from == to ? 0 : 1, scene.Feedback.Count(cue => cue == "arrival"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_restart_during_the_climb_leaves_nothing_of_it(double secondsHidden)
    {
        using var scene = new RankingScene(515, Ladder(100));
        Climb(scene, won: 30);
        // Stops partway: the arrival cue has not sounded yet, so the single one counted at the end
        // belongs to the second climb.
        scene.Game.Wait(3.1);

        scene.LittleTable.Hide();
        scene.Game.Wait(secondsHidden);
        Climb(scene, won: 30);
        scene.Game.Wait(7);

        Assert.Equal(50, PlayerRow.Number);
        AssertRowsInLine();
        Assert.Single(scene.Feedback, "arrival");
    }

    private static void Climb(RankingScene scene, int won)
    {
        scene.LittleTable.Show(won);
        scene.LittleTable.StartMoveToNewPosition();
    }

    /// <summary>
    /// Pairs each row with the one below it. The distance between them must equal a row's height,
    /// which rules out gaps and overlaps.
    /// </summary>
    private static void AssertRowsInLine() => Assert.All(Rows.Zip(Rows.Skip(1)), pair =>
    {
        var (upper, lower) = (pair.First.RowTransform, pair.Second.RowTransform);
        Assert.Equal(pair.First.Number + 1, pair.Second.Number);
        Assert.Equal(upper.Size, lower.Size);
        Assert.Equal(upper.Size.Y, upper.LocalPosition.Y - lower.LocalPosition.Y, tolerance: 0.01f);
    });
}
