/*
 * Checks when a level is won or failed, and that restarts, dropped strokes and empty ropes leave
 * nothing behind. Each test starts a small board through Boards.Start, draws with TraceHints,
 * Solve or its own drags, then reads the verdict, the stored values or positions in the scene.
 * AwaitVerdict with a number of seconds gives Verdict.None if nothing was decided by then, which
 * is how a test shows that no check was pending.
 */
using Fendral.Engine;
using Fendral.Game.Level.Rope;
using Fendral.Game.Objects.Balls;
using Fendral.Playtest;
using Fendral.Playtest.Solving;

namespace Fendral.Tests.Game.Level;

public class VerdictTests
{
    /// <summary>
    /// The loop's own balls are caught in each row, so the stars are 3 less the balls outside: two
    /// outside leave 3 - 2 = 1, and three leave 0, which is a failure.
    /// </summary>
    [Theory]
    [InlineData("", Verdict.Won, 3)]
    [InlineData("""{ "at": [2.2, 3] }""", Verdict.Won, 2)]
    [InlineData("""{ "at": [[2.2, 3], [1.5, 3]] }""", Verdict.Won, 1)]
    [InlineData("""{ "at": [[2.2, 3], [1.5, 3], [0.8, 3]] }""", Verdict.Failed, 0)]
    public void Each_ball_left_out_costs_a_star_and_the_third_fails(string outside, Verdict verdict, int stars)
    {
        using var game = Boards.Start(Boards.Json(outside));

        Assert.Equal(verdict, game.Solve());
        game.Wait(3);
        Assert.Equal(stars, game.StoredInt("StarsAmount"));
    }

    /// <summary>
    /// A ball left at (2.2, 3) merely costs a star, but the cube of the last row fails the level
    /// from the same place. The other rows put a blue ball or an obstacle among the balls of the
    /// loop.
    /// </summary>
    [Theory]
    [InlineData("""{ "at": [0, 1], "color": "Blue" }""", "")]
    [InlineData("", """ "obstacles": [{ "at": [0, 1], "scale": 0.4, "uuid": "a" }] """)]
    [InlineData("", """ "obstacles": [{ "template": "ObstacleCubeTemplate", "at": [0, 1], "scale": 0.4, "uuid": "a" }] """)]
    [InlineData("""{ "at": [2.2, 3], "color": "Blue", "form": "Cube" }""", "")]
    public void A_wrong_colour_an_enclosed_obstacle_or_a_cube_left_over_fails(string balls, string more)
    {
        using var game = Boards.Start(Boards.Json(balls, more));

        Assert.Equal(Verdict.Failed, game.Solve());
    }

    [Theory]
    [InlineData(true, Verdict.Won)]
    [InlineData(false, Verdict.Failed)]
    public void A_verdict_held_back_by_an_enclosed_obstacle_is_given_once_the_obstacle_is_out(bool liftsTheRope, Verdict verdict)
    {
        var blueNode = new Vector2(-1.5f, 3);
        using var game = Boards.Start($$"""
            { "nodes": [{ "at": [0, -2.5] }, { "at": [-1.5, 3], "color": "Blue" }], {{Boards.Loop}},
              "balls": [{{Boards.Inside}}], "checkDelay": 3,
              "obstacles": [{ "template": "ObstacleRoundTemplate", "at": [0.3, 3], "scale": 0.3, "uuid": "a" }] }
            """);

        // The red rope takes every ball; the blue one closes round the post a little before their verdict is due.
        game.TraceHints();
        game.Wait(3);
        // The far part of this loop spans x from -0.2 to 0.9 and y from 2.5 to 3.4, which closes
        // it round the post at (0.3, 3).
        game.Drag(blueNode, new(-0.2f, 2.5f), new(0.9f, 2.5f), new(0.9f, 3.4f), new(-0.2f, 3.4f), new(-1.3f, 3.05f));
        game.Wait(2.5);
        // The red rope's check has come due by now, yet the enclosed post holds its verdict back.
        Assert.Equal(Verdict.None, game.ShownVerdict());

        // A press on the node takes its rope off the post before the post's own check is due.
        if (liftsTheRope)
        {
            game.Click(blueNode);
        }

        Assert.Equal(verdict, game.AwaitVerdict());
    }

    /// <summary>
    /// Vertical turns the sign of x, Horizontal that of y and Diagonal both: the wall at (-1, 2.5)
    /// moves to x = 1, and the node at (0, -2.5) to y = 2.5. Negation is exact, so the floats can
    /// be compared for equality.
    /// </summary>
    [Theory]
    [InlineData("Vertical", 1, -2.5)]
    [InlineData("Horizontal", -1, 2.5)]
    [InlineData("Diagonal", 1, 2.5)]
    public void A_mirrored_level_is_built_mirrored_and_can_be_won(string mirror, float wallX, float nodeY)
    {
        var more = $$""" "mirror": "{{mirror}}", "obstacles": [{ "at": [-1, 2.5], "scale": [2, 0.3], "angle": 20, "uuid": "a" }] """;
        using var game = Boards.Start(Boards.Json(more: more));

        Assert.Equal(wallX, Scene.Find("ObstacleBlockTemplate(Clone)")!.Transform.Position.X);
        Assert.Equal(nodeY, Scene.Find("PointTemplate(Clone)")!.Transform.Position.Y);
        Assert.Equal(Verdict.Won, game.Solve());
    }

    [Fact]
    public void A_restart_in_mid_pull_carries_nothing_into_the_new_attempt()
    {
        using var game = Boards.Start(Boards.Json("""{ "at": [2.2, 3] }"""));
        game.TraceHints();
        game.Wait(0.1);

        game.Tap("ButtonRestart");

        // Six seconds without a verdict show that the interrupted pull was forgotten. The one ball
        // outside then makes the total 2, where stars from two attempts would add up to more.
        Assert.Equal(Verdict.None, game.AwaitVerdict(seconds: 6));
        Assert.Equal(Verdict.Won, game.Solve());
        game.Wait(3);
        Assert.Equal(2, game.StoredInt("StarsAmount"));
    }

    [Fact]
    public void A_rope_that_caught_nothing_can_be_drawn_again()
    {
        using var game = Boards.Start(Boards.Json());
        game.AwaitBoard();

        // The loop runs to the left of the node and below it, away from the balls, so it closes on
        // nothing.
        game.Drag(new(0, -2.5f), new(-2, -2.5f), new(-2, -3.2f), new(0, -2.8f));

        Assert.Equal(Verdict.None, game.AwaitVerdict(seconds: 6));
        Assert.Equal(Verdict.Won, game.Solve());
    }

    [Fact]
    public void A_stroke_too_short_to_close_is_dropped()
    {
        using var game = Boards.Start(Boards.Json());
        game.AwaitBoard();

        game.Drag(new(0, -2.5f), new(0.6f, -2.5f));

        Assert.Empty(Scene.FindAll<RopePointView>());
    }

    [Fact]
    public void A_scribble_that_crosses_itself_and_leaves_the_window_stays_on_the_board()
    {
        // With a check delay of 60 seconds no verdict cuts into the 15 seconds of watching.
        using var game = Boards.Start(Boards.Json(more: """ "checkDelay": 60 """));
        game.AwaitBoard();
        // The points reach 4 sideways and 6 up or down, past the board's half size of 2.8125 by 5.
        // Steps of 137 keep throwing the hand to another side, so the rope crosses itself.
        var scribble = Enumerable.Range(0, 24).Select(i => Angles.Direction(i * 137) * new Vector2(4, 6));

        game.Drag([new(0, -2.5f), .. scribble]);
        Assert.InRange(Scene.FindAll<RopePointView>().Count(), PointDrawImpl.MaxRopeLenght, 800);
        game.Wait(15);

        var board = Rect.Around(Vector2.Zero, new Vector2(5.625f, 10));
        Assert.All(Scene.FindAll<RopePointView>(), bead => Assert.True(board.Contains(bead.Transform.Position.XY())));
        Assert.All(Scene.FindAll<BallBehaviour>(), ball => Assert.InRange(ball.Rigidbody.Velocity.Length(), 0, 5));
    }

    [Fact]
    public void A_pull_ends_with_the_balls_and_the_whole_rope_gathered_at_the_node()
    {
        using var game = Boards.Start(Boards.Json());

        game.TraceHints();
        game.Wait(5);

        var node = new Vector3(0, -2.5f, 0);
        Assert.All(Scene.FindAll<BallBehaviour>(), ball => Assert.InRange(Vector3.Distance(ball.Transform.Position, node), 0, 1));
        Assert.All(Scene.FindAll<RopePointView>(), bead => Assert.InRange(Vector3.Distance(bead.Transform.Position, node), 0, 1.2f));
    }

    [Fact]
    public void Skip_after_a_fail_leads_to_the_next_level()
    {
        using var game = Boards.Start(Boards.Json("""{ "at": [[2.2, 3], [1.5, 3], [0.8, 3]] }"""));
        game.Solve();

        // Three balls outside make sure of the failure that offers this button. The game starts on
        // level 2, so a stored 3 is one step on.
        game.Tap("SkipButton");

        Assert.Equal(3, game.StoredInt("Level"));
        Assert.Equal(Verdict.Won, game.Solve());
    }
}
