/*
 * Runs an Animator inside a live scene and checks its effect in two ways: the position it writes
 * to the transform, and the cues its clip events send to a Listener on the same object. The
 * Listener passes each cue to the journal of EngineTest, where order and number are compared.
 */
using Fendral.Engine;
using Fendral.Engine.Animation;

namespace Fendral.Tests.Engine;

public sealed class AnimatorTests : EngineTest
{
    /// <summary>
    /// The object moves 4 units in one second at even speed, so its x is four times the time
    /// played; the two events sit on the very ends of the clip.
    /// </summary>
    private static readonly AnimationClip Slide = new AnimationClip(1)
        .X("", (0, 0), (1, 4, Ease.Linear))
        .Event<Listener>(0, listener => listener.Hear("start"))
        .Event<Listener>(1, listener => listener.Hear("end"));

    [Fact]
    public void A_trigger_plays_its_state_once_with_the_events_at_both_ends()
    {
        using var game = Start();
        var animator = Animate(new AnimatorController("Idle", AnimationClip.Still)
            .State("Slide", Slide, then: "Idle")
            .OnTrigger("Go", to: "Slide"));

        animator.SetTrigger("Go");
        game.Wait(0.5);
        AssertNear(new Vector3(2, 0, 0), animator.Transform.Position);

        // This runs far beyond the end of the clip: the events must not repeat, and the still Idle
        // state must leave the object at 4.
        game.Wait(3);
        AssertNear(new Vector3(4, 0, 0), animator.Transform.Position);
        AssertNoted("start", "end");
        Assert.Equal("Idle", animator.StateName);
    }

    [Fact]
    public void Disabling_freezes_it_and_deactivating_starts_it_over()
    {
        using var game = Start();
        var animator = Animate(new AnimatorController(Slide));
        game.Wait(0.25);

        animator.Enabled = false;
        game.Wait(1);
        animator.Enabled = true;
        game.Wait(0.25);
        // The two quarters of a second before and after the pause add up to 0.5, so x is 2; the
        // disabled second does not count.
        AssertNear(new Vector3(2, 0, 0), animator.Transform.Position);

        animator.SceneObject.SetActive(false);
        animator.SceneObject.SetActive(true);
        // No frame runs in between, so the activation itself has to put the first pose back.
        AssertNear(Vector3.Zero, animator.Transform.Position);
    }

    /// <summary>
    /// In 1.6 seconds the half-second clip turns three times and starts a fourth: an event at 0
    /// comes at 0, 0.5, 1 and 1.5, one at 0.5 comes at 0.5, 1 and 1.5.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(0.25f, 3)]
    [InlineData(0.5f, 3)]
    public void A_loop_raises_its_event_once_a_turn(float eventTime, int countInThreeTurnsAndABit)
    {
        using var game = Start();
        Animate(new AnimatorController(
            new AnimationClip(0.5f, loops: true).Event<Listener>(eventTime, listener => listener.Hear("turn"))));

        game.Wait(1.6);

        AssertNoted([.. Enumerable.Repeat("turn", countInThreeTurnsAndABit)]);
    }

    private Animator Animate(AnimatorController controller) =>
        Place("Actor").Add(new Listener(Note)).SceneObject.Add(new Animator(controller));

    private sealed class Listener(Action<string> note) : Component
    {
        public void Hear(string cue) => note(cue);
    }
}
