/*
 * Checks when 2D trigger areas report that something enters or leaves them, for odd outlines,
 * reshaping, disabling, destroying and deactivation during a callback. Area and Ball place objects
 * whose probes note each meeting under the objects' names. The physics steps run inside Wait, so
 * each test changes the scene, waits and then compares the notes in order.
 */
using Fendral.Engine;
using Fendral.Engine.Physics;

namespace Fendral.Tests.Engine;

public sealed class TriggerTests : EngineTest
{
    private static readonly Vector2[] Square = [new(-2, -2), new(2, -2), new(2, 2), new(-2, 2)];
    /// <summary>
    /// The outline crosses itself at the origin, which fills a left and a right triangle and leaves
    /// the space above and below the crossing empty.
    /// </summary>
    private static readonly Vector2[] BowTie = [new(-2, -2), new(2, 2), new(2, -2), new(-2, 2)];
    /// <summary>
    /// A square with a notch cut from the top down to (0, -1), so (0, 1.5) lies inside the notch
    /// and outside the shape.
    /// </summary>
    private static readonly Vector2[] Cup =
        [new(-2, 2), new(-2, -2), new(2, -2), new(2, 2), new(1, 2), new(0, -1), new(-1, 2)];

    /// <summary>
    /// Balls have a radius of 0.1. At (2.05, 0) one reaches in to 1.95 and touches; at (2.09, 2.09)
    /// the corner is about 0.127 away, so it misses although each axis alone is within reach. The
    /// square traced twice must still count as filled, and an empty path meets nothing.
    /// </summary>
    public static TheoryData<Vector2[], float, float, bool> Placements => new()
    {
        { BowTie, -1.5f, 0, true },
        { BowTie, 1.5f, 0, true },
        { BowTie, 0, 1.5f, false },
        { Cup, 0, 1.5f, false },
        { Cup, 1.5f, 0, true },
        { Square, 2.05f, 0, true },
        { Square, 2.09f, 2.09f, false },
        { [.. Square, .. Square], 0, 0, true },
        { [], 0, 0, false },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void An_area_meets_what_its_outline_holds_or_touches(Vector2[] path, float x, float y, bool meets)
    {
        using var game = Start();
        Area(path);
        Ball(x, y);

        game.Wait(0.1);

        AssertNoted(meets ? ["Area meets Ball", "Ball meets Area"] : []);
    }

    [Fact]
    public void Reshaping_raises_nothing_until_the_overlap_ends()
    {
        using var game = Start();
        var area = Area(Square);
        Ball(1.5f, 0);
        game.Wait(0.1);
        AssertNoted("Area meets Ball", "Ball meets Area");

        // The ball at (1.5, 0) lies inside all of these shapes, so swapping them must not raise an
        // exit and a new entry.
        foreach (var path in new[] { BowTie, Cup, Square, BowTie })
        {
            area.Path = path;
            game.Wait(0.04);
        }

        AssertNoted();

        // Swapping x and y turns the filled triangles to the top and bottom, which leaves the ball
        // outside.
        area.Path = [.. BowTie.Select(point => new Vector2(point.Y, point.X))];
        game.Wait(0.1);
        AssertNoted("Area leaves Ball", "Ball leaves Area");
    }

    [Fact]
    public void Disabling_raises_exits_and_destroying_raises_none()
    {
        using var game = Start();
        var area = Area(Square);
        Ball(0, 0);
        game.Wait(0.1);

        area.Enabled = false;
        game.Wait(0.1);
        area.Enabled = true;
        game.Wait(0.1);
        area.SceneObject.Destroy();
        game.Wait(0.1);

        AssertNoted(
            "Area meets Ball", "Ball meets Area",
            "Area leaves Ball", "Ball leaves Area",
            "Area meets Ball", "Ball meets Area");
    }

    [Fact]
    public void Triggers_meet_triggers_once_even_when_only_their_edges_cross()
    {
        using var game = Start();
        Area(Square);
        // The beam sticks out on both sides of the square, so neither shape holds a corner of the
        // other. It has no probe, hence a single note.
        Place("Beam").Add(new BoxCollider2D { IsTrigger = true, Size = new Vector2(10, 0.1f) });

        game.Wait(0.1);

        AssertNoted("Area meets Beam");
    }

    [Fact]
    public void A_pickup_that_two_balls_reach_in_one_step_is_taken_once()
    {
        using var game = Start();
        Place("Key").Add(new Pickup(Note)).SceneObject.Add(new CircleCollider2D { IsTrigger = true, Radius = 1 });
        Ball(-0.5f, 0);
        Ball(0.5f, 0);

        game.Wait(0.1);

        AssertNoted("taken", "Ball meets Key", "Ball leaves Key");
    }

    private PolygonCollider2D Area(Vector2[] path) => Place("Area")
        .Add(new TriggerProbe(Note))
        .SceneObject.Add(new PolygonCollider2D { IsTrigger = true, Path = path });

    private void Ball(float x, float y)
    {
        var ball = Place("Ball", x, y);
        ball.Add(new Rigidbody2D { GravityScale = 0 });
        ball.Add(new CircleCollider2D { Radius = 0.1f });
        ball.Add(new TriggerProbe(Note));
    }

    private sealed class Pickup(Action<string> note) : Component
    {
        protected override void OnTriggerEnter2D(Collider2D other)
        {
            note("taken");
            // Deactivating inside the callback ends the overlap at once: the first ball gets its
            // exit, and the second, reached in the same step, gets nothing.
            SceneObject.SetActive(false);
        }
    }
}
