/*
 * Checks the tutorials that teach the hint and the eraser, from the first prompt to the stored
 * result. Restarted opens a level with one tool's flag stored as 0 and restarts it, since the
 * tutorial appears only then. The tests press the tool's button, draw or solve, and then compare
 * the stored counts and the flag, where 0 means still to be learnt and 1 learnt. A flag that the
 * setup leaves out counts as learnt.
 */
using Fendral.Desktop.Files;
using Fendral.Playtest;
using Fendral.Playtest.Solving;
using Fendral.Tests.Game.Level;
using static Fendral.Tests.Game.Guides.GuideSight;

namespace Fendral.Tests.Game.Guides;

public class ToolGuideTests
{
    private const string AskForHint = "Tap the button to use a hint";
    private const string AskForEraser = "Select an ERASER";
    private const string AskForObstacle = "Tap an obstacle";
    /// <summary>
    /// One entry with two places makes two obstacles, whose stored names are the uuid and a number;
    /// the first place becomes "post-1".
    /// </summary>
    private const string Posts = """ "obstacles": [{ "at": [[2, 3], [-2, 3]], "scale": 0.4, "uuid": "post" }] """;

    /// <summary>
    /// Must stay equal to the first place in Posts, as the eraser test clicks here and expects
    /// "post-1".
    /// </summary>
    private static readonly Vector2 Post = new(2, 3);

    private static readonly string Board = Boards.Json(more: Posts);

    /// <summary>The board with three more balls, above the loop, that the hint leaves out.</summary>
    private static readonly string OutOfReach = Boards.Json(
        balls: """{ "at": [[-0.8, 3], [0, 3], [0.8, 3]] }""", more: Posts);

    [Theory]
    [InlineData(2, 2)]
    [InlineData(0, 1)]
    public void The_taught_hint_is_free_however_often_the_level_is_restarted(int owned, int left)
    {
        // With 2 owned, the taught hint leaves 2. With 0, the first press gives one and the second
        // shows the hint without taking it, which leaves 1.
        using var game = Restarted("HintGuide", more: ("AmountHints", owned));
        game.Tap("ButtonRestart");
        Assert.True(game.Sees(AskForHint));
        if (owned == 0)
        {
            // A press without hints shows nothing, so the tutorial gives one and asks again.
            game.Tap("ButtonHint");
            Assert.True(game.Sees(AskForHint));
            Assert.Empty(Lines);
            Assert.Equal(1, game.StoredInt("AmountHints"));
        }

        game.Tap("ButtonHint");

        Assert.True(game.Sees("Dotted line"));
        Assert.Single(Lines);
        Assert.Null(Dimming);
        // The hand now rests at the height of the node in Boards.Node, where the rope has to
        // begin.
        Assert.Equal(-2.5f, Hand!.Value.Y, 0.01f);
        Assert.Equal(left, game.StoredInt("AmountHints"));
    }

    [Theory]
    [InlineData("HintGuide", "001-first-loop", "ButtonHint")]
    [InlineData("HintGuide", "135-the-box", "ButtonHint")]
    [InlineData("EraserRubberGuide", "011-pop-the-cork", "ButtonEraser")]
    public void A_tool_tutorial_keeps_its_window_off_the_nodes_and_the_balls(string unlearnt, string file, string tool)
    {
        // The shipped file is played as level 11 whatever its number, so the level's own tutorial
        // stays out of the way.
        using var game = Restarted(unlearnt, AssetFolder.Shipped.ReadText($"levels/{file}.json"));
        Assert.Empty(HiddenByWindow);
        Assert.False(Window!.Value.Contains(Hand!.Value));

        game.Tap(tool);

        // Checked again because the press moves the tutorial on, and with it the window and the
        // hand may have changed place.
        Assert.Empty(HiddenByWindow);
        Assert.False(Window!.Value.Contains(Hand!.Value));
    }

    [Fact]
    public void Drawing_without_the_hint_shows_the_lines_for_nothing()
    {
        using var game = Restarted("HintGuide");

        // The drag starts on the node and so begins a rope instead of pressing the button.
        game.Drag(new(0, -2.5f), new(0.4f, -2.5f));

        Assert.True(IsClear);
        Assert.Single(Lines);
        Assert.Equal(2, game.StoredInt("AmountHints"));
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(0, 1)]
    public void Pressing_the_taught_eraser_earns_at_most_the_one_it_takes_and_erasing_is_free(int owned, int left)
    {
        using var game = Restarted("EraserRubberGuide", more: ("AmountRubbers", owned));
        game.Tap("ButtonRestart");
        // At least four presses are made, and more until the eraser opens. The presses beyond
        // those needed show that a player without erasers cannot collect more than one.
        for (var presses = 0; presses < 4 || !game.CanTap("EraserButton"); presses++)
        {
            // Bounds the loop, which would otherwise run for ever if the eraser never opened.
            Assert.True(presses < 8, "the eraser button never opened the eraser");
            game.Tap("ButtonEraser");
            Assert.True(game.Sees(game.CanTap("EraserButton") ? AskForObstacle : AskForEraser));
        }

        game.Click(Post);

        Assert.True(IsClear);
        Assert.Contains("post-1", game.StoredString("ErasedObjects"));
        // With 0 owned, the presses earn one and erasing takes none, which leaves 1; with 2 owned,
        // nothing is earned or taken.
        Assert.Equal(left, game.StoredInt("AmountRubbers"));
    }

    [Theory]
    [InlineData("HintGuide", "ChestBoxProgress", 0)]
    [InlineData("EraserRubberGuide", "ChestBoxProgress", 0)]
    [InlineData("HintGuide", "ChestBoxProgress", 95)]
    [InlineData("EraserRubberGuide", "ChestRoomKeysAmount", 3)]
    public void A_tool_is_unlocked_with_the_win_and_stays_so_on_moving_on_also_by_way_of_a_chest(
        string flag, string chest, int filled)
    {
        using var game = Restarted(flag, more: (chest, filled));
        Assert.Equal(Verdict.Won, game.Solve());
        // The flag is already set at the win, before any button that leads on is tapped; the last
        // check shows that the way through a chest does not undo it.
        Assert.Equal(1, game.StoredInt(flag));

        game.Tap("ButtonNextLevel", "ButtonNoThanks");
        // A filled box and a full set of keys each put their own screen before the next level;
        // with 0 filled neither comes and the level follows directly.
        if (chest == "ChestBoxProgress" && filled > 0)
        {
            game.Wait(3);
            game.Tap("ButtonNoThanks", "ButtonPickUp");
        }
        else if (filled > 0)
        {
            game.Expect("CHEST ROOM");
            foreach (var control in (string[])["Chest1", "Chest2", "Chest3", "ButtonNext"])
            {
                game.Tap(control);
            }
        }

        // The next level's number is stored only some time after the taps, so it is waited for
        // before the flag is read again.
        game.WaitUntil(() => game.StoredInt("Level") == 12);
        Assert.Equal(1, game.StoredInt(flag));
    }

    [Theory]
    [InlineData("HintGuide", "ButtonHint", "close")]
    [InlineData("EraserRubberGuide", "ButtonEraser", "kill")]
    [InlineData("HintGuide", "ButtonHint", "restart")]
    [InlineData("EraserRubberGuide", "ButtonEraser", "restart")]
    public void A_tool_learnt_on_a_won_level_stays_learnt_unless_the_level_is_played_again(
        string flag, string tool, string then)
    {
        using var game = Restarted(flag);
        Assert.Equal(Verdict.Won, game.Solve());
        game.Expect("+300");

        switch (then)
        {
            case "close":
                game.Relaunch();
                break;
            case "kill":
                game.KillAndRelaunch();
                break;
            default:
                // In place of the win: the tool is still to be learnt, as it was before it.
                game.Tap("ButtonRestart");
                break;
        }

        game.AwaitBoard();
        var isLearnt = then != "restart";
        // Closing or killing the game gives (12, 1), and a restart gives (11, 0). Level and flag
        // are compared together because they must be kept or taken back together.
        Assert.Equal((isLearnt ? 12 : 11, isLearnt ? 1 : 0), (game.StoredInt("Level"), game.StoredInt(flag)));
        Assert.Equal(isLearnt, game.CanTap(tool));
    }

    [Theory]
    [InlineData("HintGuide")]
    [InlineData("EraserRubberGuide")]
    public void A_tool_is_unlocked_on_skipping_the_level_too(string flag)
    {
        using var game = Restarted(flag, OutOfReach);
        // The solver follows the hint line, whose loop ends at height 1.5, so the balls at height
        // 3 stay outside and the attempt fails.
        Assert.Equal(Verdict.Failed, game.Solve());
        // Losing alone must not unlock the tool, so the 1 below can only come from skipping.
        Assert.Equal(0, game.StoredInt(flag));

        game.Tap("SkipButton");

        game.WaitUntil(() => game.StoredInt("Level") == 12);
        Assert.Equal(1, game.StoredInt(flag));
    }

    [Theory]
    [InlineData("HintGuide", "ButtonHint", "ButtonEraser", false)]
    [InlineData("EraserRubberGuide", "ButtonEraser", "ButtonHint", true)]
    public void A_tool_tutorial_hands_over_its_own_tool_and_no_other_that_is_not_learnt(
        string unlearnt, string taught, string other, bool isOtherLearnt)
    {
        // A new player learns the hint before the eraser.
        using var game = Restarted(unlearnt, more: isOtherLearnt ? null : ("EraserRubberGuide", 0));

        Assert.True(game.Sees(taught == "ButtonHint" ? AskForHint : AskForEraser));
        Assert.True(game.CanTap(taught));
        // In the first case both flags are 0, and the eraser stays locked while the hint is
        // taught; in the second the hint is learnt and remains usable.
        Assert.Equal(isOtherLearnt, game.CanTap(other));
    }

    [Fact]
    public void The_eraser_is_not_taught_in_the_first_ten_levels()
    {
        using var game = Restarted("EraserRubberGuide", level: 9);

        Assert.True(IsClear);
    }

    /// <summary>
    /// Neither board has a hint line: the first has only a ball, the second only a node.
    /// </summary>
    [Theory]
    [InlineData("""{ "balls": [{ "at": [0, 0] }] }""")]
    [InlineData($$"""{ {{Boards.Node}} }""")]
    public void The_hint_is_not_taught_where_there_is_nothing_to_hint_at(string board)
    {
        using var game = Restarted("HintGuide", board);

        Assert.True(IsClear);
    }

    [Fact]
    public void The_eraser_is_not_taught_on_a_board_without_nodes()
    {
        // The posts give the eraser something to remove, so the missing nodes alone must keep the
        // tutorial away.
        using var game = Restarted("EraserRubberGuide", $$"""{ "balls": [{ "at": [0, 0] }], {{Posts}} }""");

        Assert.True(IsClear);
    }

    /// <summary>
    /// Starts a level with the given tool unlearnt and two of each tool in store, and returns it
    /// just after a restart, when a tutorial that applies is showing.
    /// </summary>
    private static GameDriver Restarted(
        string unlearnt, string? board = null, int level = 11, (string Key, int Value)? more = null)
    {
        var setup = new GameSetup { Stored = { [unlearnt] = 0, ["AmountHints"] = 2, ["AmountRubbers"] = 2 } };
        // The pattern matches only when a pair was passed. It is written last, so it can replace a
        // default, such as 2 hints by 0.
        if (more is var (key, value))
        {
            setup.Stored[key] = value;
        }

        var game = new GameDriver(setup.OnBoard(board ?? Board, level));
        game.AwaitBoard();
        // Nothing may show on the first attempt, so whatever a test sees afterwards was brought by
        // the restart.
        Assert.True(IsClear);
        game.Tap("ButtonRestart");
        return game;
    }
}
