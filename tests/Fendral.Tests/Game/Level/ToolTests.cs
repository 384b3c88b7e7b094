/*
 * Plays small boards to check the eraser and the hint: what they cost, what they leave in storage,
 * when they can be pressed and how long they dim the board. Most tests go through Start, which
 * gives two of each tool and waits for the board, so a stored 1 means one was spent and a 2 means
 * none. Where an obstacle stood in the loop, winning proves it gone, since an enclosed obstacle
 * fails the level.
 */
using Fendral.Engine;
using Fendral.Game.Finishes.Hooks;
using Fendral.Game.Objects.Obstacles;
using Fendral.Playtest;
using Fendral.Playtest.Finishes;
using Fendral.Playtest.Solving;
using static Fendral.Tests.Game.Guides.GuideSight;

namespace Fendral.Tests.Game.Level;

public class ToolTests
{
    /// <summary>
    /// One entry with two places makes two objects, whose uuids get numbers in listed order: the
    /// one at (0, 1), inside the loop, is stored as post-1.
    /// </summary>
    private const string Posts = """ "obstacles": [{ "at": [[0, 1], [2, 3]], "scale": 0.4, "uuid": "post" }] """;

    private static readonly Vector2 PostInTheLoop = new(0, 1);

    [Fact]
    public void An_erased_object_costs_one_eraser_and_stays_away_for_good()
    {
        using var game = Start(Boards.Json(more: Posts));

        game.Tap("ButtonEraser");
        game.Click(PostInTheLoop);
        // The second try at the same spot opens the eraser but finds nothing to take, so only a
        // click is reported and the count stays at 1.
        game.Tap("ButtonEraser");
        game.Click(PostInTheLoop);

        Assert.Equal(1, game.StoredInt("AmountRubbers"));
        Assert.Equal("""{"array":[{"uuid":"post-1"}]}""", game.StoredString("ErasedObjects"));
        Assert.Equal(["Eraser Clicked", "Eraser Used", "Eraser Clicked"], game.Events().Where(name => name.StartsWith("Eraser")));
        Assert.Single(game.Analytics, line => line.Contains("\"Eraser Used\"") && line.Contains("\"amount\":1"));
        game.Tap("ButtonRestart");
        Assert.Single(Scene.FindAll<ObstacleView>());
        // The relaunch shows that the erased list outlives the session; with the post back in the
        // loop, the solve would fail.
        game.Relaunch();
        Assert.Equal(Verdict.Won, game.Solve());
    }

    /// <summary>
    /// Each entry has a single place, so its uuid is stored as the plain a, without a number.
    /// </summary>
    [Theory]
    [InlineData(""" "obstacles": [{ "at": [2, 3], "scale": 0.4, "uuid": "a" }] """, "ObstacleBlockTemplate(Clone)")]
    [InlineData(""" "gates": [{ "at": [0, 3], "scale": [4, 1], "uuid": "a" }] """, "GateTemplate(Clone)")]
    [InlineData(""" "saws": [{ "at": [1.5, 3], "uuid": "a" }] """, "SawTemplate(Clone)")]
    [InlineData(""" "blackHoles": [{ "at": [1.5, 3], "uuid": "a" }] """, "BlackHoleTemplate(Clone)")]
    [InlineData(""" "iceCubes": [{ "at": [0, 3], "uuid": "a" }] """, "IceCubeTemplate(Clone)")]
    [InlineData(""" "gloves": [{ "at": [-2, 3], "uuid": "a" }] """, "BoxingGloveTemplate(Clone)")]
    [InlineData(""" "frames": [{ "uuid": "a" }] """, "ElectricFrameTemplate(Clone)")]
    [InlineData(""" "cannons": [{ "at": [-2, 3], "uuid": "a" }] """, "CannonTemplate(Clone)")]
    [InlineData(""" "balks": [{ "at": [0, 3], "uuid": "a" }] """, "RotateBalkTemplate(Clone)")]
    public void Every_erasable_kind_fades_at_one_tap_and_is_not_built_again(string entry, string name)
    {
        using var game = Start(Boards.Json(more: entry));

        game.Tap("ButtonEraser");
        game.Tap("EraserButton");
        // Right after the tap the object is still in the scene, fading; a second later it must be
        // gone.
        Assert.NotNull(Scene.Find(name));
        game.Wait(1);

        Assert.Null(Scene.Find(name));
        Assert.Equal((1, """{"array":[{"uuid":"a"}]}"""), (game.StoredInt("AmountRubbers"), game.StoredString("ErasedObjects")));
        game.Tap("ButtonRestart");
        Assert.Null(Scene.Find(name));
        Assert.Equal(Verdict.Won, game.Solve());
    }

    [Fact]
    public void Every_stroke_closes_the_eraser_even_after_one_that_was_dropped()
    {
        using var game = Start(Boards.Json(more: Posts));
        // This stroke, 0.4 long, is dropped for being too short. The next one is just as short and
        // must still close the eraser, so a dropped stroke may not use up whatever closes it.
        game.Drag(new(0, -2.5f), new(0.4f, -2.5f));
        game.Tap("ButtonEraser");
        Assert.True(game.CanTap("EraserButton"));

        game.Drag(new(0, -2.5f), new(0.4f, -2.5f));

        Assert.False(game.CanTap("EraserButton"));
    }

    [Fact]
    public void An_object_listed_twice_as_erased_is_simply_erased()
    {
        var setup = new GameSetup { Stored = { ["ErasedObjects"] = """{"array":[{"uuid":"post-1"},{"uuid":"post-1"}]}""" } };
        using var game = Boards.Start(Boards.Json(more: Posts), setup);

        Assert.Equal(Verdict.Won, game.Solve());
    }

    [Fact]
    public void A_hint_costs_one_and_shows_its_line_until_that_rope_is_drawn()
    {
        using var game = Start(Boards.Json());
        // Taken before the tap, as the same object is checked while the hint shows and after the
        // rope is drawn. In the analytics lambda below, line means a logged line and hides this
        // one.
        var line = game.AwaitBoard().Hints.Children.Single().SceneObject;

        game.Tap("ButtonHint");
        game.Wait(4);

        Assert.True(line.IsActive);
        Assert.False(game.CanTap("ButtonHint"));
        Assert.Equal(1, game.StoredInt("AmountHints"));
        Assert.Single(game.Analytics, line => line.Contains("\"Hint Used\"") && line.Contains("\"amount\":3"));
        game.TraceHints();
        Assert.False(line.IsActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_board_stays_dimmed_while_the_eraser_is_open_or_the_hint_is_fresh(bool isHintFirst)
    {
        using var game = Start(Boards.Json(more: Posts));
        // Both tools share one dimming, which has to last until the later of the two lets go. The
        // order therefore decides what ends it: closing the eraser or the hint's time running out.
        var (first, second) = isHintFirst ? ("ButtonHint", "ButtonEraser") : ("ButtonEraser", "ButtonHint");

        game.Tap(first);
        game.Tap(second);
        if (isHintFirst)
        {
            // The hint's time is up, and the eraser still asks.
            game.Wait(4);
            Assert.True(game.CanTap("EraserButton"));
            Assert.NotNull(Dimming);
            game.Tap("ButtonEraser");
        }
        else
        {
            // The eraser closes, and the hint still asks until its time is up.
            game.Tap("ButtonEraser");
            Assert.NotNull(Dimming);
            game.Wait(4);
        }

        Assert.False(game.CanTap("EraserButton"));
        Assert.Null(Dimming);
    }

    [Fact]
    public void A_restart_brightens_the_board_that_a_fresh_hint_has_dimmed()
    {
        using var game = Start(Boards.Json());
        game.Tap("ButtonHint");
        Assert.NotNull(Dimming);

        game.Tap("ButtonRestart");
        // Four seconds outlast the first hint's time, so anything it left running has had time to
        // act. The second tap then spends the last of the two hints.
        game.Wait(4);

        Assert.Null(Dimming);
        game.Tap("ButtonHint");
        Assert.NotNull(Dimming);
    }

    [Fact]
    public void No_hint_is_spent_on_a_level_that_has_none()
    {
        using var game = Start($$"""{ {{Boards.Node}} }""");

        game.Tap("ButtonHint");

        Assert.Equal(2, game.StoredInt("AmountHints"));
    }

    [Fact]
    public void Once_every_rope_is_closed_neither_tool_can_be_pressed_until_the_next_attempt()
    {
        // The balls above the loop stay out, so the closed rope fails the level a while later.
        var outOfReach = """{ "at": [[-0.8, 3], [0, 3], [0.8, 3]] }""";
        using var game = Start(Boards.Json(outOfReach, """ "obstacles": [{ "at": [2, 3], "scale": 0.4, "uuid": "post" }] """));
        Assert.True(game.CanTap("ButtonHint") && game.CanTap("ButtonEraser"));

        game.TraceHints();
        // ButtonRestart on the board still works at this point; RestartButton, tapped after the
        // failure, is a different control.
        game.WaitUntil(() => !game.CanTap("ButtonHint"));

        Assert.True(game.CanTap("ButtonRestart"));
        Assert.False(game.CanTap("ButtonEraser"));
        Assert.Equal(Verdict.Failed, game.AwaitVerdict());
        game.Tap("RestartButton");
        game.WaitUntil(() => game.CanTap("ButtonRestart"));
        Assert.True(game.CanTap("ButtonHint") && game.CanTap("ButtonEraser"));
    }

    [Fact]
    public void From_the_verdict_on_neither_tool_is_in_reach_also_while_a_finish_plays()
    {
        using var game = new GameDriver(new GameSetup().AtLevel(17));
        game.AwaitBoard();
        // Without this check the last two assertions could pass on a level that offers no tools at
        // all.
        Assert.True(game.CanTap("ButtonHint") && game.CanTap("ButtonEraser"));

        game.TraceHints();
        game.WaitUntil(() => FinishPlayer.Stage is HooksFinishView);

        Assert.False(game.CanTap("ButtonHint"));
        Assert.False(game.CanTap("ButtonEraser"));
    }

    /// <summary>
    /// Waits for the board so that a test can tap at once. The caller owns the driver and disposes
    /// it.
    /// </summary>
    private static GameDriver Start(string json)
    {
        var game = Boards.Start(json, new GameSetup { Stored = { ["AmountRubbers"] = 2, ["AmountHints"] = 2 } });
        game.AwaitBoard();
        return game;
    }
}
