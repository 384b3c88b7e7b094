/*
 * Checks what becomes of a name typed into the player's row, in either table. Open shows the big
 * or the small table, and Rename taps the name, types and confirms with Enter. Results are read
 * from the visible row and from the stored player entry, so a name has to be right in both. Blank
 * names give way to the last good one, and long ones are cut to fit.
 */
using Fendral.Engine.Input;
using Fendral.Game.Ranking.Data;
using static Fendral.Tests.Ranking.RankingScene;

namespace Fendral.Tests.Ranking;

public sealed class PlayerNameTests
{
    /// <summary>
    /// W is among the widest Latin letters, so this name fills the row after fewer characters than
    /// ordinary text would.
    /// </summary>
    private const string LongLatinName = "WWWWWWWWWWWWWWWWWWWWWWWW";
    private const string LongCyrillicName = "Александра Константинопольская";

    /// <summary>
    /// The last blank holds a no-break space, which has to count as blank too.
    /// </summary>
    [Theory]
    [InlineData(true, "")]
    [InlineData(true, "   ")]
    [InlineData(false, "")]
    [InlineData(false, " \u00A0 ")]
    public void A_blank_name_is_refused_and_the_old_one_kept(bool bigTable, string blank)
    {
        using var scene = new RankingScene(515, Ladder(100));
        Open(scene, bigTable);
        Rename(scene, "Mara");

        scene.Game.Tap("Username");
        // One Backspace for each of the four letters empties the field before the blank is typed.
        foreach (var _ in "Mara")
        {
            scene.Game.Key(Key.Backspace);
        }

        scene.Game.Type(blank);
        scene.Game.Key(Key.Enter);

        Assert.Equal("Mara", PlayerRow.UserNameText.Text);
        scene.Game.KillAndRelaunch();
        scene.Game.WaitFrames();
        // Opens the other table after the relaunch, which shows that the name was stored and that
        // both tables read it.
        Open(scene, !bigTable);
        Assert.Equal("Mara", PlayerRow.UserNameText.Text);
    }

    [Fact]
    public void Erasing_the_default_name_leaves_it_in_place()
    {
        using var scene = new RankingScene(515, Ladder(100));
        Open(scene, bigTable: true);

        scene.Game.Tap("Username");
        // The default name is selected when tapped, so a single Backspace clears all of it.
        scene.Game.Key(Key.Backspace);
        scene.Game.Key(Key.Enter);

        Assert.Equal(GamerData.DefaultPlayerName, PlayerRow.UserNameText.Text);
        Assert.Equal(GamerData.DefaultPlayerName, RankingJson.ReadName(scene.Game.StoredString(PlayerKey)));
    }

    [Fact]
    public void A_blank_name_stored_before_gives_way_to_the_default_one()
    {
        // A stored name can be blank without having been typed, so reading has to replace it as
        // well.
        var stored = """{"isPlayer":true,"name":" ","countryId":0,"score":0}""";
        using var scene = new RankingScene(515, Ladder(100), stored);

        Open(scene, bigTable: false);

        Assert.Equal(GamerData.DefaultPlayerName, PlayerRow.UserNameText.Text);
    }

    [Theory]
    [InlineData(true, LongLatinName)]
    [InlineData(false, LongLatinName)]
    [InlineData(true, LongCyrillicName)]
    [InlineData(false, LongCyrillicName)]
    public void A_long_name_stops_where_its_row_is_full_and_stays_readable(bool bigTable, string typed)
    {
        using var scene = new RankingScene(515, Ladder(100));
        Open(scene, bigTable);

        Rename(scene, typed);

        var name = PlayerRow.UserNameText;
        // What is shown must be the beginning of what was typed, so extra letters are dropped from
        // the end.
        Assert.StartsWith(name.Text, typed, StringComparison.Ordinal);
        // At least eight characters have to fit, and at least one must have been cut, or the name
        // was too short to test the limit.
        Assert.InRange(name.Text.Length, 8, typed.Length - 1);
        // The text may shrink to fit, but not below 70 percent of its set size.
        Assert.InRange(name.Layout.FontSize, name.FontSize * 0.7f, name.FontSize);
        Assert.All(name.Layout.Runs, run => Assert.True(run.Width <= name.RectTransform.Rect.Width));
        // The shortened name is stored, not the longer one that was typed.
        Assert.Equal(name.Text, RankingJson.ReadName(scene.Game.StoredString(PlayerKey)));
    }

    private static void Open(RankingScene scene, bool bigTable)
    {
        if (bigTable)
        {
            scene.BigTable.Show();
        }
        else
        {
            // Zero stars won, so the table shows the player's present score and rank.
            scene.LittleTable.Show(0);
        }

        scene.Game.Wait(1);
    }

    /// <summary>The default name is shown selected, so the first key replaces it.</summary>
    private static void Rename(RankingScene scene, string name)
    {
        scene.Game.Tap("Username");
        scene.Game.Type(name);
        scene.Game.Key(Key.Enter);
    }
}
