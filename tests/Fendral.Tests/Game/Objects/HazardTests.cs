/*
 * Checks which objects spoil a rope or a ball, which leave them alone, and what erasing changes. A
 * hazard is a JSON fragment added to a small board from Boards; a rope is then drawn by
 * TraceHints, Solve or a stroke of the test's own, and the verdict, sounds and beads are read. The
 * shared fragments are constants because attribute arguments have to be.
 */
using Fendral.Engine;
using Fendral.Game.Level.Rope;
using Fendral.Game.Objects.Balls;
using Fendral.Game.Objects.Cannons;
using Fendral.Playtest.Solving;
using Fendral.Tests.Game.Level;

namespace Fendral.Tests.Game.Objects;

public class HazardTests
{
    private const string SawInTheLoop = """ "saws": [{ "at": [-0.7, 0.9], "uuid": "a" }] """;
    private const string BalkOnTheRope = """ "balks": [{ "at": [0, 1.5], "speed": 0, "uuid": "a" }] """;
    private const string IceOnTheRope = """ "iceCubes": [{ "at": [0, 1.5], "uuid": "a" }] """;
    private const string Frame = """ "frames": [{ "uuid": "a" }] """;

    /// <summary>
    /// Saw, balk and the cannon's default shell crush beads, whereas ice and the black hole fail
    /// the level with the rope whole. This hole stands above the node, in the way of the balls
    /// being pulled down; the one in the next test lies at the rope's side.
    /// </summary>
    [Theory]
    [InlineData(SawInTheLoop, "SawRopeCrushed", true)]
    [InlineData(BalkOnTheRope, "RopeCrushed", true)]
    [InlineData(IceOnTheRope, "IceCube", false)]
    [InlineData(""" "cannons": [{ "at": [-2.3, -1.2], "period": 0.3, "uuid": "a" }] """, "RopeCrushed", true)]
    [InlineData(""" "blackHoles": [{ "at": [0, -1.2], "uuid": "a" }] """, "LevelFail", false)]
    public void A_hazard_in_the_way_fails_the_level_once_the_rope_is_let_go(string hazard, string sound, bool cutsRope)
    {
        using var game = Boards.Start(Boards.Json(more: hazard));
        game.TraceHints();
        var beads = Scene.FindAll<PointCommon>().Single().RopePointViews;

        Assert.Equal(Verdict.Failed, game.AwaitVerdict());
        Assert.Equal(cutsRope, beads.Exists(bead => bead.IsCrushed));
        Assert.Single(game.Sounds, played => played.Name == sound);
    }

    [Theory]
    [InlineData(""" "blackHoles": [{ "at": [-1.3, 1.2], "uuid": "a" }] """)]
    [InlineData(""" "cannons": [{ "shell": "ShellTemplate", "at": [-2.3, 1.2], "period": 0.3, "uuid": "a" }] """)]
    [InlineData(Frame)]
    public void A_rope_may_cross_a_black_hole_or_a_plain_shell_and_stay_inside_a_frame(string harmless)
    {
        using var game = Boards.Start(Boards.Json(more: harmless));

        Assert.Equal(Verdict.Won, game.Solve());
    }

    /// <summary>
    /// The board's half size is 2.8125 by 5, so each point lies close to an edge, and between them
    /// the rows touch all four sides.
    /// </summary>
    [Theory]
    [InlineData("None", 2.6, -2.5)]
    [InlineData("None", -2.6, 1)]
    [InlineData("Vertical", 2.6, 1)]
    [InlineData("None", 0, 4.9)]
    [InlineData("None", 1, -4.9)]
    public void A_rope_that_reaches_any_edge_of_a_frame_fails_the_level(string mirror, float x, float y)
    {
        using var game = Boards.Start(Boards.Json(more: $""" "mirror": "{mirror}", {Frame} """));
        game.AwaitBoard();

        game.Press(new(0, -2.5f));
        game.MoveTo(new(x, y));
        game.Wait(0.2);
        game.Release();

        Assert.Equal(Verdict.Failed, game.AwaitVerdict(seconds: 2));
        Assert.Single(game.Sounds, played => played.Name == "ElectricFrame");
    }

    [Fact]
    public void Ice_holds_the_rope_where_it_touched()
    {
        using var game = Boards.Start(Boards.Json(more: IceOnTheRope));

        Assert.Equal(Verdict.Failed, game.Solve());
        game.Wait(3);

        // A free rope gathers within 1.2 of the node at y = -2.5, so no higher than -1.3; a bead
        // above 1 after three seconds is one that the ice has kept.
        Assert.Contains(Scene.FindAll<RopePointView>(), bead => bead.Transform.Position.Y > 1);
    }

    [Fact]
    public void A_ball_punched_into_a_frame_fails_the_level_without_any_rope()
    {
        // The glove stands 1.5 to the left of the ball and drives it right, towards the frame's
        // edge.
        const string Glove = """ "gloves": [{ "at": [-0.5, 3], "uuid": "b" }] """;
        using var game = Boards.Start(Boards.Json("""{ "at": [1, 3] }""", $"{Frame}, {Glove}"));

        Assert.Equal(Verdict.Failed, game.Play(Strategy.Idle));
    }

    [Theory]
    [InlineData(SawInTheLoop, -0.7, 0.9)]
    [InlineData(BalkOnTheRope, 0, 1.5)]
    [InlineData(IceOnTheRope, -1.2, 1.5)]
    public void An_erased_hazard_is_harmless_even_while_it_fades(string hazard, float x, float y)
    {
        using var game = Boards.Start(Boards.Json(more: hazard), new GameSetup { Stored = { ["AmountRubbers"] = 1 } });
        game.Tap("ButtonEraser");
        game.Tap("EraserButton");

        game.Press(new(0, -2.5f));
        // The fast stroke passes the hazard before it has faded. For the ice, placed at (0, 1.5),
        // the leg from (-1.2, 1.5) to (1.3, 1.2) crosses x = 0 at about y = 1.36.
        game.MoveThrough([new(-1.3f, 0), new(x, y), new(1.3f, 1.2f), new(1, -1)], speed: 30);
        game.Release();

        // OutLine still being in the scene shows that the fade was not over when the rope was let
        // go.
        Assert.NotNull(Scene.Find("OutLine"));
        Assert.Equal(Verdict.Won, game.AwaitVerdict());
    }

    [Fact]
    public void A_plain_shell_triples_the_first_ball_in_its_way_once()
    {
        const string Cannon =
            """ "cannons": [{ "shell": "ShellTemplate", "at": [-2.3, 3], "period": 1, "uuid": "a" }] """;
        using var game = Boards.Start(Boards.Json("""{ "at": [[0, 3], [2, 3]] }""", Cannon));

        game.Wait(4.9);

        // The loop's three balls come first, then the two placed here. A period of 1 leaves time
        // for several shells in 4.9 seconds, yet the ball at (0, 3) stays at 3 and the one behind
        // it at 1.
        Assert.Equal([1, 1, 1, 3, 1], Scene.FindAll<BallBehaviour>().Select(ball => ball.Transform.LocalScale.X));
        Assert.Empty(Scene.FindAll<ShellBehaviour>());
    }

    /// <summary>
    /// A path decides the direction as written, mirrored or not: from (2, -2) to (2, 2) the shot
    /// goes left under None and under Vertical. Without a path the mirror counts, and the cannon at
    /// (-2, 3) fires left from the other side. A slanted path still gives a shot along an axis.
    /// </summary>
    [Theory]
    [InlineData("None", "[[-2, 3], [2, 3]]", 0, -1)]
    [InlineData("None", "[[2, -2], [2, 2]]", -1, 0)]
    [InlineData("None", "[[1, 2], [2, 3]]", -1, 0)]
    [InlineData("Vertical", "[[2, -2], [2, 2]]", -1, 0)]
    [InlineData("Diagonal", "[[-2, -3], [2, -3]]", 0, 1)]
    [InlineData("Vertical", "null", -1, 0)]
    public void A_cannon_fires_across_its_path_at_the_middle(string mirror, string path, float x, float y)
    {
        var place = path == "null" ? """ "at": [-2, 3] """ : $""" "path": {path} """;
        using var game = Boards.Start(Boards.Json(more: $$"""
            "mirror": "{{mirror}}", "cannons": [{ {{place}}, "period": 1.5, "uuid": "a" }]
            """));

        // Long enough for the shot at 1.5 seconds but not for one at 3, so a single shell is in
        // flight.
        game.Wait(1.6);

        var arrow = Scene.FindAll<ShellBehaviour>().Single();
        Assert.True(Vector2.Distance(new Vector2(x, y) * 5, arrow.Rigidbody.Velocity) < 0.01f);
        Assert.True(Vector3.Distance(new Vector3(x, y, 0), arrow.Transform.TransformDirection(Vector3.UnitX)) < 0.01f);
    }
}
