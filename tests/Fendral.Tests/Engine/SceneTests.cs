/*
 * Checks the life of scene objects: destruction, reloads, templates and changes of parent. Destroy
 * and Reload only make a request that is carried out at the end of the frame, so the tests look at
 * the state both before and after a frame has passed. LifeProbe notes waking and destruction,
 * which shows how often each happens.
 */
using Fendral.Engine;

namespace Fendral.Tests.Engine;

public sealed class SceneTests : EngineTest
{
    [Fact]
    public void An_object_is_destroyed_once_at_the_end_of_the_frame_and_is_harmless_afterwards()
    {
        using var game = Start();
        var parent = Place("Parent");
        var child = parent.AddChild("Child").Add(new LifeProbe(Note)).SceneObject;

        parent.Destroy();
        child.Destroy();
        // Until the frame ends, the object can still be found although it has been destroyed
        // twice, directly and through its parent.
        Assert.Same(child, Scene.Find("Child"));
        game.WaitFrames();
        Assert.True(child.IsDestroyed);

        // These calls on a destroyed object must neither throw nor bring it back nor note
        // anything.
        child.SetActive(true);
        child.Transform.SetParent(null);
        child.Destroy();
        game.WaitFrames();
        Assert.Null(Scene.Find("Child"));
        AssertNoted("Child wakes", "Child is destroyed");
    }

    [Fact]
    public void A_reload_happens_once_at_the_end_of_the_frame_and_spares_survivors()
    {
        using var game = Start(() => Place("Board").Add(new LifeProbe(Note)));
        var survivor = Place("Survivor").Add(new LifeProbe(Note));
        survivor.SceneObject.KeepAcrossReloads();
        // The routine spans the reload, so its note shows that the survivor kept running and was
        // not built anew.
        survivor.StartRoutine(Routine.After(Wait.Seconds(1), () => Note("still running")));

        Scene.Reload();
        Scene.Reload();
        // Nothing has been destroyed yet, as both requests wait for the end of the frame, where
        // they count as one.
        AssertNoted("Board wakes", "Survivor wakes");

        game.Wait(1);
        AssertNoted("Board is destroyed", "Board wakes", "still running");
    }

    [Fact]
    public void Copies_of_a_template_share_nothing_and_wake_complete_and_in_place()
    {
        using var game = Start();
        var template = new Template("Saw", root =>
        {
            // The probe is added before the blade, so finding the blade on waking shows that a
            // copy wakes only when it is fully built.
            root.Add(new LifeProbe(entry => Note($"{entry} with its blade at {BladeOf(root).Position.X}")));
            root.AddChild("Blade", Vector2.UnitX);
        });

        // Moving the blade of the first copy must not affect the second, whose blade is still one
        // unit from its root: 5 + 1 = 6.
        BladeOf(template.Instantiate(new Vector3(2, 0, 0))).LocalPosition = Vector3.Zero;
        template.Instantiate(new Vector3(5, 0, 0));

        AssertNoted("Saw(Clone) wakes with its blade at 3", "Saw(Clone) wakes with its blade at 6");

        static Transform BladeOf(SceneObject saw) => saw.Transform.Find("Blade")!;
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(-2, 2)]
    [InlineData(2, -2)]
    [InlineData(-2, -2)]
    public void Reparenting_keeps_world_placement_also_under_a_mirrored_parent(float scaleX, float scaleY)
    {
        using var game = Start();
        var (parent, child) = (Place("Parent", 1, 2).Transform, Place("Child", -3, 1).Transform);
        (parent.LocalScale, parent.LocalAngle, child.LocalAngle) = (new Vector3(scaleX, scaleY, 1), 30, 70);
        // A point off the child's origin also reveals a wrong angle, scale or mirroring, which the
        // position alone would hide.
        var corner = new Vector3(1, 2, 0);
        var before = child.TransformPoint(corner);

        child.SetParent(parent);
        AssertNear(before, child.TransformPoint(corner));

        // The child must follow its parent and then keep the moved placement when it is released.
        parent.Position += Vector3.UnitY;
        child.SetParent(null);
        AssertNear(before + Vector3.UnitY, child.TransformPoint(corner));
    }
}
