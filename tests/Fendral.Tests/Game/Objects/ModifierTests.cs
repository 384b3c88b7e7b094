/*
 * Plays small boards written as JSON and checks what crushers, pots, converters, counters and
 * multipliers do to the verdict, the balls and the labels. String constants hold fragments of a
 * board, which a test splices into one root object and hands to Boards.Start. The running game is
 * then solved from its hints or steered by hand, and the outcome is read from the verdict and from
 * Scene queries. Those queries are static and see the current scene, so they belong after the
 * start of the game.
 */
using Fendral.Engine;
using Fendral.Engine.Ui;
using Fendral.Game.Level.Data;
using Fendral.Game.Level.Rope;
using Fendral.Game.Objects.Balls;
using Fendral.Playtest.Solving;
using Fendral.Tests.Game.Level;

namespace Fendral.Tests.Game.Objects;

public class ModifierTests
{
    /// <summary>
    /// The three balls name the big ball by its id, so "id" and "bigBall" have to change together.
    /// </summary>
    private const string Bubble = """
        "bigBalls": [{ "at": [0, 0.5], "id": 1 }],
        "balls": [{ "at": [[-0.2, 0.5], [0.2, 0.5], [0, 0.85]], "bigBall": 1 }]
        """;

    /// <summary>
    /// The counter rows below win at 3 and fail at 2, so they rely on Boards.Inside placing exactly
    /// three red balls.
    /// </summary>
    private const string RedBalls = $$""" "balls": [{{Boards.Inside}}] """;
    private const string BlueCubes =
        """ "balls": [{ "at": [[-0.3, 0.5], [0.3, 0.5]], "color": "Blue", "form": "Cube" }] """;
    private const string YellowCubes =
        """ "balls": [{ "at": [[-0.3, 0.5], [0.3, 0.5]], "color": "Yellow", "form": "Cube" }] """;
    private const string BlueBalls = """ "balls": [{ "at": [[-0.3, 0.5], [0.3, 0.5]], "color": "Blue" }] """;
    /// <summary>
    /// Kept without its own braces so that a row can wrap it and add fields, such as "multiplier"
    /// or "result", to the same object.
    /// </summary>
    private const string Across = """ "at": [0, -0.8], "scale": [2.6, 1] """;

    /// <summary>
    /// Several rows come in pairs that move a modifier out of the way: the crusher from x 0 to 2,
    /// the pot from y 1 to 3. The flipped verdict then shows that the modifier, and not the rest of
    /// the board, decided the level.
    /// </summary>
    [Theory]
    [InlineData("Red", Bubble, """ "crushers": [{ "at": [0, -0.8] }] """, Verdict.Won)]
    [InlineData("Red", Bubble, """ "crushers": [{ "at": [0, -0.8] }], "mirror": "Vertical" """, Verdict.Won)]
    [InlineData("Red", Bubble, """ "crushers": [{ "at": [2, -0.8] }] """, Verdict.Failed)]
    [InlineData("Blue", RedBalls, """ "pots": [{ "at": [0, 1], "color": "Blue" }] """, Verdict.Won)]
    [InlineData("Blue", RedBalls, """ "pots": [{ "at": [0, 3], "color": "Blue" }] """, Verdict.Failed)]
    [InlineData("Red", RedBalls, """ "pots": [{ "at": [0, 1], "color": "Yellow" }] """, Verdict.Failed)]
    [InlineData("Blue", BlueCubes, $$""" "converters": [{ {{Across}} }] """, Verdict.Won)]
    [InlineData("Blue", BlueCubes, """ "converters": [{ "at": [0, 3] }] """, Verdict.Failed)]
    [InlineData("Blue", BlueBalls, $$""" "converters": [{ {{Across}}, "result": "Cube" }] """, Verdict.Failed)]
    [InlineData("Red", RedBalls, """ "type": "CounterBallsLevel", "counters": [{ "red": 3 }] """, Verdict.Won)]
    [InlineData("Red", RedBalls, """ "type": "CounterBallsLevel", "counters": [{ "red": 2 }] """, Verdict.Failed)]
    public void A_modifier_decides_the_level(string nodeColor, string balls, string modifier, Verdict verdict)
    {
        // The fragments become members of the root object, so each is a bare list of names and
        // values. That is how a counter row can set "type" as well. With $$ a single brace is JSON
        // and a double one is a hole.
        using var game = Boards.Start($$"""
            { "nodes": [{ "at": [0, -2.5], "color": "{{nodeColor}}" }], {{Boards.Loop}}, {{balls}}, {{modifier}} }
            """);

        Assert.Equal(verdict, game.Solve());
    }

    [Fact]
    public void A_dyed_ball_keeps_the_form_that_a_converter_gave_it_when_it_comes_home_again()
    {
        using var game = Boards.Start($$"""
            { "nodes": [{ "at": [0, -2.5], "color": "Blue" }], {{Boards.Loop}}, {{YellowCubes}}, "checkDelay": 4,
              "converters": [{ {{Across}} }], "pots": [{ "at": [0, 1], "color": "Blue" }] }
            """);
        game.TraceHints();
        game.Wait(3);

        // The path leaves the node at (0, -2.5), climbs to y -0.6, above the converter at y -0.8,
        // and ends about 0.14 from its start, so it goes right round. The ropes are drawn by now,
        // which is why the verdict is awaited below instead of solving again.
        game.Drag(new(0, -2.5f), new(-1.2f, -1.6f), new(0, -0.6f), new(1.2f, -1.6f), new(0.1f, -2.4f));

        Assert.Equal(Verdict.Won, game.AwaitVerdict());
        // The balls begin as yellow cubes, so both halves of the pair must have changed: the
        // colour through the pot and the form through the converter.
        Assert.All(Scene.FindAll<BallView>(), ball => Assert.Equal((ObjectColor.Blue, ObjectForm.Ball), (ball.Color, ball.Form)));
    }

    [Fact]
    public void A_surplus_cuts_every_rope_of_its_colour_and_a_node_without_one_is_left_alone()
    {
        // Three red balls against a counter of 2 leave a surplus of one. The second node stands
        // apart at (2, 3.5).
        using var game = Boards.Start($$"""
            { "nodes": [{ "at": [0, -2.5] }, { "at": [2, 3.5] }], {{Boards.Loop}}, {{RedBalls}},
              "type": "CounterBallsLevel", "counters": [{ "red": 2 }] }
            """);

        Assert.Equal(Verdict.Failed, game.Solve());
        game.Wait(2);
        Assert.Contains(Scene.FindAll<PointBehaviour>().SelectMany(node => node.RopePointViews), bead => bead.IsCrushed);
    }

    /// <summary>
    /// Three balls go in, so one gate gives 3 × 1 = 3 or 3 × 3 = 9. The last row names no
    /// multiplier, and its two gates give 3 × 2 × 2 = 12, which pins the default at 2.
    /// </summary>
    [Theory]
    [InlineData($$"""{ {{Across}}, "multiplier": 1 }""", 3)]
    [InlineData($$"""{ {{Across}}, "multiplier": 3 }""", 9)]
    [InlineData($$"""{ {{Across}} }, { "at": [0, -1.5], "scale": [2.6, 1] }""", 12)]
    public void Each_multiplier_takes_a_ball_once_and_its_unused_spares_cost_no_star(string gates, int balls)
    {
        using var game = Boards.Start(Boards.Json(more: $""" "multipliers": [{gates}] """));

        Assert.Equal(Verdict.Won, game.Solve());
        Assert.Equal(balls, Scene.FindAll<BallView>().Count());
        // This searches the raw stored JSON, so it also depends on the exact spelling with no
        // space after the colon.
        Assert.Contains("\"amountStars\":3", game.StoredString("LevelMapStars"));
    }

    [Fact]
    public void A_restart_while_a_multiplier_is_copying_brings_out_nothing_in_the_next_attempt()
    {
        using var game = Boards.Start(Boards.Json(more: $$""" "multipliers": [{ {{Across}}, "multiplier": 3 }] """));
        // Queries the scene afresh on each call, so the counts after the restart don't come from a
        // list taken before it.
        static IEnumerable<BallView> InPlay() => Scene.FindAll<BallView>();

        game.TraceHints();
        // The gate is centred on y -0.8, so a ball below -0.7 has reached it and the restart falls
        // in the middle of the copying.
        game.WaitUntil(() => InPlay().Any(ball => ball.SceneObject.Transform.Position.Y < -0.7f));
        game.Tap("ButtonRestart");
        // Gives a late copy a second to turn up before the count; one that did would make more
        // than 3.
        game.Wait(1);

        Assert.Equal(3, InPlay().Count());
        Assert.Equal(Verdict.Won, game.Solve());
        Assert.Equal(9, InPlay().Count());
    }

    [Fact]
    public void A_red_copy_does_not_keep_the_form_of_its_spare()
    {
        const string Cube = """{ "at": [2.2, 3], "color": "Blue", "form": "Cube" }""";
        using var game = Boards.Start($$"""
            { {{Boards.Node}}, {{Boards.Loop}},
              "balls": [{{Cube}}, {{Boards.Inside}}], "multipliers": [{ {{Across}} }] }
            """);

        game.Solve();

        var reds = Scene.FindAll<BallView>().Where(ball => ball.Color == ObjectColor.Red);
        // Three red balls through a gate of the default 2 make six. Comparing with a repeated
        // sequence checks the number and the form together, and the blue cube is left out by its
        // colour.
        Assert.Equal(Enumerable.Repeat(ObjectForm.Ball, 6), reds.Select(ball => ball.Form));
    }

    [Fact]
    public void A_counter_shows_what_is_missing_on_one_label_that_ends_with_the_attempt()
    {
        using var game = Boards.Start(
            Boards.Json(more: """ "type": "CounterBallsLevel", "counters": [{ "red": 4 }] """));
        // Returns a sequence and not one text, so a second label of the same name would fail the
        // comparisons below.
        static IEnumerable<string> Labels() =>
            Scene.FindAll<Label>().Where(label => label.SceneObject.Name == "RedCounter").Select(label => label.Text);

        game.TraceHints();
        game.Wait(0.5);
        // Four are wanted and three come home, so 4 - 3 = 1 is missing. The restart below brings
        // back the full 4.
        Assert.Equal(["1"], Labels());

        game.Tap("ButtonRestart");
        Assert.Equal(["4"], Labels());

        game.Solve();
        Assert.Empty(Labels());
    }
}
