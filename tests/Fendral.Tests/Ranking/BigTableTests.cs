/*
 * Drives the big ranking table through opening, scrolling, renaming and closing. Open builds a
 * RankingScene over a ladder of 100 bots with scores from 1000 down to 10, shows the table and
 * waits a second for it to settle. The tests then read Rows and PlayerRow, which look at the live
 * scene on every call.
 */
using Fendral.Engine;
using Fendral.Engine.Input;
using Fendral.Game.Ranking.Rows;
using static Fendral.Tests.Ranking.RankingScene;

namespace Fendral.Tests.Ranking;

public sealed class BigTableTests
{
    private static readonly Vector2 OverList = new(0, -1.5f);

    /// <summary>
    /// The player's row is the one with an input field, so the rest are bots.
    /// </summary>
    private static List<TableRowView> Bots => [.. Rows.Where(row => row.InputField is null)];

    /// <summary>
    /// With 515 stars, the 49 bots from 1000 down to 520 are ahead, so the player is 50th and rows
    /// 41 to 61 show, ten on either side. Near the ends of the ranking the window is cut short. Ten
    /// stars tie with Bot 100 and share its rank of 100.
    /// </summary>
    [Theory]
    [InlineData(9999, 1, 1, 21)]
    [InlineData(995, 2, 2, 21)]
    [InlineData(965, 5, 1, 21)]
    [InlineData(515, 50, 41, 61)]
    [InlineData(10, 100, 81, 100)]
    [InlineData(0, 101, 82, 101)]
    public void It_opens_on_the_player_at_any_rank(int stars, int rank, int first, int last)
    {
        using var scene = Open(stars);

        Assert.Equal((rank, stars), (PlayerRow.Number, PlayerRow.Score));
        Assert.Equal(Enumerable.Range(first, last - first + 1), Rows.Select(row => row.Number));
        Assert.Equal(1, PlayerRow.Transform.LocalScale.X);
        // Bot 3 has to be in sight even when the rows begin at 82, far below its rank.
        Assert.True(scene.Game.Sees("Bot 3"));
    }

    [Fact]
    public void Scrolling_adds_rows_at_both_ends_without_a_jump_and_pins_the_player()
    {
        using var scene = Open(stars: 515);
        // Rows 41 to 49 come first among the bots, so index 9 is number 51, just below the player.
        var (game, watched) = (scene.Game, Bots[9].Transform);
        var startY = watched.Position.Y;

        game.Press(OverList with { Y = 0.5f });
        game.MoveTo(OverList with { Y = -4 });
        game.Wait(0.5);
        game.Release();

        Assert.Equal(31, Bots[0].Number);
        // The drag went from 0.5 to -4, so the watched row has to follow by 4.5. Ten rows added
        // above it must not push it any further.
        Assert.Equal(startY - 4.5f, watched.Position.Y, tolerance: 0.2f);
        // Off its own place in the list, the player's row is pinned and enlarged to 1.1, and its
        // name can still be tapped.
        Assert.Equal(1.1f, PlayerRow.Transform.LocalScale.X, tolerance: 0.001f);
        Assert.True(game.CanTap("Username"));

        // Eight scrolls one way and twenty the other take the list to both its ends.
        foreach (var notches in Enumerable.Repeat(5, 8).Concat(Enumerable.Repeat(-5, 20)))
        {
            game.Scroll(OverList, notches);
            game.Wait(0.3);
        }

        // Bot 49 keeps number 49, but Bot 50 becomes 51, because the player holds number 50.
        Assert.Equal(
            Enumerable.Range(4, 96).Select(bot => (bot < 50 ? bot : bot + 1, $"Bot {bot}")),
            Bots.Select(row => (row.Number, row.UserNameText.Text)));
    }

    [Fact]
    public void A_typed_name_replaces_the_default_one_and_is_stored_as_plain_text()
    {
        using var scene = Open(stars: 515);

        scene.Game.Tap("Username");
        // Backspace removes the b and leaves text that looks like a tag, which must be shown as
        // typed. Closing without Enter has to store it too.
        scene.Game.Type("<link=a>b");
        scene.Game.Key(Key.Backspace);
        scene.Game.Tap("CloseButton");
        scene.Game.KillAndRelaunch();
        scene.Game.WaitFrames();
        scene.LittleTable.Show(0);

        scene.Game.Expect("<link=a>");
        Assert.DoesNotContain(scene.Game.Texts, text => text.Contains("YOU", StringComparison.Ordinal));
    }

    [Fact]
    public void Closing_twice_and_reopening_at_once_leaves_one_open_list()
    {
        using var scene = Open(stars: 515);

        scene.Game.Tap("CloseButton");
        // The second tap comes while the first closing is still under way, and Show follows with
        // no wait between.
        scene.Game.Tap("CloseButton");
        scene.BigTable.Show();
        scene.Game.Wait(1);
        Assert.Equal(Enumerable.Range(41, 21), Rows.Select(row => row.Number));

        scene.Game.Tap("CloseButton");
        scene.Game.Wait(0.4);
        // A second list left over from the quick reopening would still be found here.
        Assert.Null(Scene.Find("WorldRankingBigTable"));
    }

    private static RankingScene Open(int stars)
    {
        var scene = new RankingScene(stars, Ladder(100));
        scene.BigTable.Show();
        scene.Game.Wait(1);
        return scene;
    }
}
