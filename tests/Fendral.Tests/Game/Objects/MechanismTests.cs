/*
 * Checks the objects that move or open by themselves: whether they keep their timing, stop for the
 * eraser, run again after a restart and let a rope through at the right moment. The boards are
 * written as JSON and mostly watched by object name, through Scene.Find or PlaceOf, which look the
 * object up at each reading. Movement is seen only frame by frame, so places and scales are
 * checked with small margins.
 */
using Fendral.Engine;
using Fendral.Game.Objects.Balls;
using Fendral.Playtest.Solving;
using Fendral.Tests.Game.Level;

namespace Fendral.Tests.Game.Objects;

public class MechanismTests
{
    /// <summary>
    /// Turned by -90, the box has its handle reach down into the loop, so the traced rope takes it.
    /// </summary>
    private const string BoxWithItsHandleInTheLoop = """ "boxes": [{ "at": [0, 2.9], "angle": -90 }] """;

    [Theory]
    [InlineData(""" "saws": [{ "at": [0, 3], "path": [[-2, 0], [2, 0]], "speed": 0.01, "uuid": "a" }] """, "SawHub")]
    [InlineData(""" "balks": [{ "at": [0, 3], "uuid": "a" }] """, "BalkTip")]
    [InlineData(""" "iceCubes": [{ "at": [0, 3], "speed": 0, "uuid": "a" }] """, "IceBlock")]
    [InlineData(""" "blackHoles": [{ "at": [0, 3], "uuid": "a" }] """, "BlackHoleTemplate(Clone)")]
    [InlineData(""" "gates": [{ "at": [0, 3], "scale": [4, 1], "wait": 0, "uuid": "a" }] """, "GateTip")]
    [InlineData(""" "gloves": [{ "at": [0, 3], "speed": 5, "uuid": "a" }] """, "GloveFist")]
    [InlineData(""" "cannons": [{ "path": [[-2, 3], [2, 3]], "wait": 0, "uuid": "a" }] """, "Barrel")]
    public void A_moving_object_waits_while_the_eraser_is_open_and_runs_again_after_a_restart(string entry, string part)
    {
        using var game = Boards.Start(Boards.Json(more: entry), new GameSetup { Stored = { ["AmountRubbers"] = 1 } });
        // Looks the part up anew on each call, so it also works on the one built by a restart. The
        // comparison is exact, so even a saw creeping at 0.01 counts as moving; standing still has
        // to last the full 4 seconds.
        bool Moves()
        {
            var before = Scene.Find(part)!.Transform.LocalToPlane;
            return game.TryWaitUntil(() => Scene.Find(part)!.Transform.LocalToPlane != before, seconds: 4);
        }

        Assert.True(Moves());
        game.Tap("ButtonEraser");
        Assert.False(Moves());
        game.Tap("ButtonEraser");
        Assert.True(Moves());
        game.Tap("ButtonRestart");
        Assert.True(Moves());
    }

    [Fact]
    public void A_saw_starts_at_its_first_point_and_visits_the_others_in_turn()
    {
        // The path is relative to the saw's place: (2, 0) at index 1 becomes (2, 2.5), where it
        // starts. It goes on to index 2, at (0, 3.5), then wraps to index 0, at (-2, 2.5), and
        // back.
        using var game = Boards.Start(Boards.Json(more: """
            "saws": [{ "at": [0, 2.5], "path": [[-2, 0], [2, 0], [0, 1]], "firstPoint": 1, "uuid": "a" }]
            """));

        Assert.Equal(new Vector2(2, 2.5f), PlaceOf("Saw"));
        foreach (var stop in (Vector2[])[new(0, 3.5f), new(-2, 2.5f), new(2, 2.5f)])
        {
            game.WaitUntil(() => Vector2.Distance(PlaceOf("Saw"), stop) < 0.11f, seconds: 3);
        }
    }

    [Fact]
    public void A_black_hole_pulses_between_its_two_scales()
    {
        using var game = Boards.Start(Boards.Json(more: """
            "blackHoles": [{ "at": [0, 3], "speed": 0.01, "minScale": 0.8, "maxScale": 1.2, "uuid": "a" }]
            """));
        var scales = new List<float>();
        // Sampled at each frame's end, as the peaks last only a moment. Each limit must be reached
        // and may be overshot by at most 0.01.
        game.FrameEnded += () => scales.Add(Scene.Find("BlackHoleTemplate(Clone)")!.Transform.LocalScale.X);

        game.Wait(4);

        Assert.InRange(scales.Max(), 1.2f, 1.21f);
        Assert.InRange(scales.Min(), 0.79f, 0.8f);
    }

    [Fact]
    public void A_black_hole_draws_a_ball_into_its_middle_as_the_ball_shrinks_away()
    {
        using var game = Boards.Start(Boards.Json("""{ "at": [-1.4, 3] }""", """ "blackHoles": [{ "at": [-1, 3], "uuid": "a" }] """));
        // Picked before the hole acts, by being left of x = -1. It starts 0.4 from the hole's
        // middle, which has to shrink to 0.12 or less.
        var ball = Scene.FindAll<BallBehaviour>().Single(ball => ball.Transform.Position.X < -1);

        game.Wait(1.2);

        Assert.InRange(ball.Transform.LocalScale.X, 0.2f, 0.5f);
        Assert.InRange(Vector2.Distance(ball.Transform.Position.XY(), new(-1, 3)), 0, 0.12f);
        Assert.Equal(Verdict.Failed, game.AwaitVerdict());
    }

    /// <summary>
    /// The cue holds the stroke back until GateTip is at the given place. At (0, 0.2) the gate is
    /// shut across the rope's way; at (1.2, 1.2) it is open, and its wait of 3 seconds leaves time
    /// to draw.
    /// </summary>
    [Theory]
    [InlineData("[0, 0.2]", Verdict.Failed)]
    [InlineData("[1.2, 1.2]", Verdict.Won)]
    public void A_rope_passes_a_gate_only_while_it_is_open(string cue, Verdict verdict)
    {
        using var game = Boards.Start($$"""
            {
              {{Boards.Node}},
              "balls": [{ "at": [[-0.4, 2.2], [0, 2.5], [0.4, 2.2]] }],
              "gates": [{ "scale": [4, 1], "wait": 3, "uuid": "a" }],
              "hints": [{
                "through": [[0, -2.5], [-0.6, 1.2], [-1.1, 3], [1.1, 3], [0.6, 1.2], [0.1, -2.4]],
                "cue": { "watch": "GateTip", "at": {{cue}} }
              }]
            }
            """);

        Assert.Equal(verdict, game.Solve());
    }

    [Fact]
    public void A_pack_carries_its_riders_and_goes_on_without_the_balls_that_a_rope_takes()
    {
        using var game = Boards.Start($$"""
            {
              {{Boards.Node}},
              "packs": [{ "id": 1, "at": [0, 3], "path": [[0, 0.3], [0, 3]], "wait": 3 }],
              "balls": [{ "at": [[-0.4, 3], [0, 3], [0.4, 3]], "pack": 1 }],
              "obstacles": [{ "at": [2.2, 3], "scale": 0.4, "pack": 1, "uuid": "a" }],
              {{Boards.Loop}}
            }
            """);

        // At the low end of its path, near y = 0.3, the pack brings the balls within the loop
        // while the obstacle rides 2.2 to the right, outside it. The climb past 2.8 then shows
        // that the pack goes on without the balls.
        game.WaitUntil(() => PlaceOf("ObstacleBlockTemplate(Clone)").Y < 0.4f);
        game.TraceHints();
        game.WaitUntil(() => PlaceOf("ObstacleBlockTemplate(Clone)").Y > 2.8f);

        Assert.Equal(3, Scene.FindAll<BallBehaviour>().Count(ball => ball.Transform.Position.Y < -1.5f));
        Assert.Equal(Verdict.Won, game.AwaitVerdict());
    }

    /// <summary>
    /// The count does not grow in step with the speed: four times the speed gives twice the punches
    /// in 6 seconds.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(4, 4)]
    public void A_glove_knocks_a_ball_away_and_punches_as_often_as_its_speed_says(float speed, int punches)
    {
        var glove = $$""" "gloves": [{ "at": [-2.4, 3], "speed": {{speed}}, "uuid": "a" }] """;
        using var game = Boards.Start(Boards.Json("""{ "at": [-1, 3] }""", glove));

        game.Wait(6);

        Assert.InRange(Scene.FindAll<BallBehaviour>().Last().Transform.Position.X, 1.5f, 2.7f);
        Assert.Equal(punches, game.Sounds.Count(played => played.Name == "BoxingGlove"));
    }

    [Fact]
    public void A_box_opens_a_second_after_a_rope_takes_its_handle()
    {
        using var game = Boards.Start(Boards.Json(more: BoxWithItsHandleInTheLoop));

        game.TraceHints();
        // The two looks, at 0.9 and 1.1 seconds after the rope closes, have the lid's one second
        // between them.
        game.Wait(0.9);
        Assert.NotNull(Scene.Find("Lid"));
        game.Wait(0.2);

        Assert.Null(Scene.Find("Lid"));
        Assert.Equal(Verdict.Won, game.AwaitVerdict());
    }

    [Fact]
    public void A_lid_that_was_about_to_go_throws_no_sparks_into_the_next_attempt()
    {
        using var game = Boards.Start(Boards.Json(more: BoxWithItsHandleInTheLoop));
        game.TraceHints();
        game.Wait(0.2);

        game.Tap("ButtonRestart");
        // By now 0.2 + 1.2 = 1.4 seconds have passed since the rope was drawn, beyond the second
        // at which the old lid would have gone.
        game.Wait(1.2);

        Assert.NotNull(Scene.Find("Lid"));
        Assert.Null(Scene.Find("ExplosionSparksTemplate(Clone)"));
    }

    [Fact]
    public void A_box_may_open_to_the_left_and_its_walls_are_obstacles()
    {
        using var game = Boards.Start(Boards.Json(more: """ "boxes": [{ "scale": [0.9, 1.1], "opensLeft": true }] """));

        Assert.Equal(-1.5f, PlaceOf("Handle").X, precision: 3);
        Assert.Equal(Verdict.Failed, game.Solve());
    }

    /// <summary>
    /// Throws if no object has the name, and leaves out the depth so that places compare as points
    /// of the plane.
    /// </summary>
    private static Vector2 PlaceOf(string name) => Scene.Find(name)!.Transform.Position.XY();
}
