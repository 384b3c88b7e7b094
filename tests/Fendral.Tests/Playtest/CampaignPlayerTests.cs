/*
 * Lets CampaignPlayer play a new game from the first level until it meets a board it loses, and
 * checks the error and the report left behind.
 */
using Fendral.Playtest.Solving;
using Fendral.Tests.Game.Level;

namespace Fendral.Tests.Playtest;

public sealed class CampaignPlayerTests
{
    [Fact]
    public void A_fresh_install_is_played_through_the_map_until_a_level_is_lost()
    {
        const int Hopeless = 12;
        // Replaces the board file of level 12, so eleven levels are won before the loss, well
        // short of lastLevel.
        var balls = Boards.Json(balls: """{ "at": [[-2, 3], [0, 3], [2, 3]] }""");
        using var game = new GameDriver(new GameSetup { Assets = { [Campaign.FileOf(Hopeless)] = balls } });
        using var output = new StringWriter();
        var player = new CampaignPlayer(game, output);

        var error = Assert.Throws<PlaytestException>(() => player.Play(lastLevel: 20));

        Assert.Contains($"Level {Hopeless} ({Campaign.FileOf(Hopeless)}) was lost", error.Message);
        Assert.Equal(Hopeless - 1, player.Report.Levels);
        // The played output serves as the failure message.
        Assert.True(player.Report.CalendarDays + player.Report.Missions > 0, output.ToString());
    }
}
