/*
 * Plays level five in the whole game and checks that its stars reach the small ranking table and
 * improve the player's rank.
 */
using Fendral.Playtest.Solving;
using static Fendral.Tests.Ranking.RankingScene;

namespace Fendral.Tests.Ranking;

public sealed class RankingInPlayTests
{
    [Fact]
    public void The_stars_of_level_five_land_in_the_small_table_and_lift_the_player()
    {
        using var game = new GameDriver(new GameSetup { Stored = { ["StarsAmount"] = 12 } }.AtLevel(5));

        game.Solve();
        game.Expect("WORLD RANKING");
        // Read before the climb, while the table still shows the 12 stars from before; the three
        // won make 15.
        var (rank, score) = (PlayerRow.Number, PlayerRow.Score);
        game.WaitUntil(() => game.Sounds.Any(sound => sound.Name == "RankingTableNewPosition"));

        Assert.Equal((12, 15), (score, PlayerRow.Score));
        Assert.True(PlayerRow.Number < rank);
    }
}
