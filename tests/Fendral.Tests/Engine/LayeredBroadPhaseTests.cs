/*
 * Compares a physics world that uses LayeredBroadPhase with one that uses the library's own broad
 * phase. Build fills both with the same bodies in the same order, Disturb applies the same changes
 * before each step, and after it the contact counts and placements must be equal. A second test
 * checks the filter and the area query on three circles.
 */
using Fendral.Engine.Physics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using LibraryVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Fendral.Tests.Engine;

public sealed class LayeredBroadPhaseTests
{
    private const float Step = 1 / 50f;

    /// <summary>
    /// A rope of beads that ignore each other sweeps through a heap of balls, loses half its beads on the way, and one
    /// ball changes its filter. The layers may leave out pairs that cannot meet, but nothing else: every body must stand
    /// where it stands in a world with the library's own broad phase, to the last bit.
    /// </summary>
    [Fact]
    public void A_rope_through_a_heap_moves_exactly_as_with_a_single_tree()
    {
        var (plain, plainBodies) = Build(new World());
        var (layered, layeredBodies) = Build(new World(new LayeredBroadPhase()));

        var mostContacts = 0;
        for (var step = 1; step <= 400; step++)
        {
            // Disturb runs before Step, not during it, because the library does not let bodies be
            // removed while a step is running.
            foreach (var (world, bodies) in new[] { (plain, plainBodies), (layered, layeredBodies) })
            {
                Disturb(world, bodies, step);
                world.Step(Step);
            }

            // A missing or extra pair shows up here at once, often before it has moved any body.
            Assert.Equal(plain.ContactManager.ContactCount, layered.ContactManager.ContactCount);
            mostContacts = Math.Max(mostContacts, layered.ContactManager.ContactCount);
            for (var i = 0; i < plainBodies.Count; i++)
            {
                // No tolerance is allowed: contacts handled in another order would already change
                // the last bits, and the difference would grow with each step.
                Assert.True(
                    plainBodies[i].Position == layeredBodies[i].Position && plainBodies[i].Rotation == layeredBodies[i].Rotation,
                    $"Body {i} stands elsewhere after step {step}.");
            }
        }

        // Without enough contacts the two worlds would agree trivially and the test would prove
        // nothing.
        Assert.True(mostContacts > 50, $"The rope met too little: at most {mostContacts} contacts.");
    }

    [Fact]
    public void Layers_that_ignore_each_other_make_no_contact_but_queries_see_everything()
    {
        var world = new World(new LayeredBroadPhase()) { Gravity = LibraryVector.Zero };
        // The beads are of category 2 and accept category 1 only, so they ignore each other
        // although they lie just 0.1 apart.
        var bead = Circle(world, new LibraryVector(0, 0), Category.Cat2, Category.Cat1);
        var otherBead = Circle(world, new LibraryVector(0.1f, 0), Category.Cat2, Category.Cat1);
        world.Step(Step);
        Assert.Equal(0, world.ContactManager.ContactCount);

        var ball = Circle(world, new LibraryVector(0, 0.1f), Category.Cat1, Category.All);
        world.Step(Step);
        // The library counts a contact as soon as the bounding boxes of a pair meet. The second
        // bead is about 0.14 from the ball, more than the two radii of 0.05 together, and still
        // counts.
        Assert.Equal(2, world.ContactManager.ContactCount);

        var found = new List<Fixture>();
        // Returning true keeps the query going. The count of 3 also shows that no fixture is
        // reported twice.
        world.QueryAABB(fixture => { found.Add(fixture); return true; }, new AABB(new LibraryVector(-1, -1), new LibraryVector(1, 1)));
        Assert.Equal(3, found.Count);
        Assert.All([bead, otherBead, ball], body => Assert.Contains(body.FixtureList[0], found));
    }

    private static (World World, List<Body> Bodies) Build(World world)
    {
        world.Gravity = LibraryVector.Zero;
        var bodies = new List<Body>();
        // The walls stay out of the returned list: they never move, and Disturb relies on the
        // balls being at 0 to 59 and the beads from 60 on.
        var walls = world.CreateBody();
        foreach (var (x, y, width, height) in new[] { (0f, -4f, 6f, 0.2f), (-3f, 0f, 0.2f, 8f), (3f, 0f, 0.2f, 8f) })
        {
            var box = PolygonTools.CreateRectangle(width / 2, height / 2, new LibraryVector(x, y), 0);
            walls.CreateFixture(new PolygonShape(box, 1));
        }

        for (var i = 0; i < 60; i++)
        {
            // The integer division i / 6 gives the row: ten rows of six balls, so ball 59 is in
            // row 9 at y = 9 * 0.45 - 2 = 2.05.
            bodies.Add(Circle(world, new LibraryVector(i % 6 * 0.5f - 1.25f, i / 6 * 0.45f - 2), Category.Cat1, Category.All, 0.18f));
        }

        Body? previous = null;
        // The beads stand on a circle of radius 2.4, about 0.05 apart, so neighbours of radius
        // 0.05 overlap and must ignore each other. The last bead is not joined to the first, which
        // leaves the rope open.
        for (var i = 0; i < 300; i++)
        {
            var angle = i / 300f * MathF.Tau;
            var bead = Circle(world, new LibraryVector(2.4f * MathF.Cos(angle), 2.4f * MathF.Sin(angle) - 0.5f), Category.Cat2, Category.Cat1);
            if (previous is not null)
            {
                world.Add(new RevoluteJoint(previous, bead, (previous.Position + bead.Position) / 2, useWorldCoordinates: true));
            }

            bodies.Add(previous = bead);
        }

        return (world, bodies);
    }

    /// <summary>The same pulls and removals in both worlds.</summary>
    private static void Disturb(World world, List<Body> bodies, int step)
    {
        for (var i = 60; i < bodies.Count; i++)
        {
            if (bodies[i].World is not null)
            {
                // The speed is proportional to the distance, so the rope is drawn from all sides
                // to a point below the heap and sweeps through the balls.
                var toward = new LibraryVector(0, -3) - bodies[i].Position;
                bodies[i].LinearVelocity = toward * 0.8f;
            }
        }

        if (step % 40 == 0)
        {
            // The start shifts by one in each round, so no bead comes up twice: step 40 takes 61,
            // 71 and so on to 351, step 80 starts at 62. Removed bodies stay in the list, which
            // keeps the indexes of both worlds aligned.
            for (var i = 60 + step / 40; i < bodies.Count; i += 10)
            {
                if (bodies[i].World is not null)
                {
                    world.Remove(bodies[i]);
                }
            }
        }

        if (step == 100)
        {
            // The beads accept category 1 only, so from here on ball 7 passes through the rope but
            // still meets the other balls. The broad phase has to follow a filter that changes in
            // mid-run.
            bodies[7].FixtureList[0].CollisionCategories = Category.Cat3;
        }
    }

    private static Body Circle(World world, LibraryVector at, Category categories, Category collidesWith, float radius = 0.05f)
    {
        var body = world.CreateBody(at, 0, BodyType.Dynamic);
        var fixture = body.CreateCircle(radius, 1);
        // The filter is set once the fixture is already attached, so each circle also tests a
        // change of category after creation.
        fixture.CollisionCategories = categories;
        fixture.CollidesWith = collidesWith;
        return body;
    }
}
