/*
 * Checks when routines step, wait, stop and move between objects. A routine is an iterator of Wait
 * values that StartRoutine ties to the object of a component; the tests let game time pass and
 * read from the journal which steps have run. Frames last a sixtieth of a second, which decides
 * the counts and the small margins in the waits.
 */
using Fendral.Engine;

namespace Fendral.Tests.Engine;

public sealed class RoutineTests : EngineTest
{
    [Fact]
    public void A_routine_steps_at_once_and_resumes_where_it_was_stopped()
    {
        using var game = Start();
        var host = Host();
        var routine = host.StartRoutine(Count());
        AssertNoted("1");

        game.Wait(0.5);
        routine.Stop();
        // Starting it again steps at once, so the half second left of the first wait is dropped
        // and "2" is noted without a frame passing.
        host.StartRoutine(routine);
        AssertNoted("2");

        // The wait that was cut short would have ended in this time.
        game.Wait(0.9);
        AssertNoted();

        // The second wait began at the restart, so it ends after the full second, 0.9 + 0.1.
        game.Wait(0.1);
        AssertNoted("3");
        Assert.False(routine.IsRunning);
    }

    /// <summary>
    /// A wait is rounded up to whole frames: 0.001 takes 1 frame, 0.02 is 1.2 frames and takes 2,
    /// 0.1 takes 6, which gives 60, 30 and 10 ticks.
    /// </summary>
    [Theory]
    [InlineData(0.001f, 60)]
    [InlineData(0.02f, 30)]
    [InlineData(0.1f, 10)]
    public void A_wait_ends_on_a_frame_and_drops_its_remainder(float period, int ticksInASecond)
    {
        using var game = Start();
        var ticks = 0;
        Host().StartRoutine(Routine.Every(period, () => ticks++));

        game.Wait(1);

        Assert.Equal(ticksInASecond, ticks);
    }

    [Fact]
    public void A_routine_dies_with_its_object_but_outlives_a_disabled_component()
    {
        using var game = Start();
        var (switchedOff, destroyed, disabled) = (Host(), Host(), Host());
        switchedOff.StartRoutine(Routine.After(Wait.Seconds(1), () => Note("switched off")));
        destroyed.StartRoutine(Routine.After(Wait.Seconds(1), () => Note("destroyed")));
        disabled.StartRoutine(Routine.After(Wait.Seconds(1), () => Note("disabled")));

        // Switching the object back on does not revive the routine; it was ended by the
        // deactivation.
        switchedOff.SceneObject.SetActive(false);
        switchedOff.SceneObject.SetActive(true);
        destroyed.SceneObject.Destroy();
        disabled.Enabled = false;
        game.Wait(2);

        AssertNoted("disabled");
    }

    [Fact]
    public void A_routine_tells_of_each_stop_but_not_of_a_move_to_another_object()
    {
        using var game = Start();
        var (host, doomed) = (Host(), Host());
        var stopped = Watched("stopped", host.StartRoutine(Routine.Every(1, () => { })));
        var ended = Watched("ended", host.StartRoutine(Routine.After(Wait.Seconds(1), () => { })));
        var lost = Watched("lost", host.StartRoutine(Routine.Every(1, () => { })));
        var moved = Watched("moved", host.StartRoutine(Routine.Every(1, () => { })));

        stopped.Stop();
        // A second stop has no effect and must not raise the event again.
        stopped.Stop();
        // Starting a running routine on another object moves it there, so from here on its life
        // depends on doomed; "moved" goes back to host in time.
        doomed.StartRoutine(lost);
        doomed.StartRoutine(moved);
        host.StartRoutine(moved);
        AssertNoted("stopped");

        game.Wait(1.1);
        AssertNoted("ended");

        doomed.SceneObject.Destroy();
        // Destruction takes effect at the end of the frame, so one has to pass before the routine
        // is lost.
        game.WaitFrames();
        AssertNoted("lost");
        Assert.True(moved.IsRunning);
    }

    [Fact]
    public void An_error_is_logged_and_ends_only_the_routine_that_raised_it()
    {
        using var game = Start(allowsErrors: true);
        Host().StartRoutine(Routine.Every(0.1f, () => throw new InvalidOperationException("Broken")));
        Host().StartRoutine(Routine.Every(0.1f, () => Note("tick")));

        game.Wait(0.2);

        AssertNoted("tick", "tick");
        // The failing routine would be due twice in this time; the single error shows that it
        // ended with the first.
        Assert.Contains("Broken", Assert.Single(game.Log.Errors));
    }

    /// <summary>
    /// The probe only serves as a component to start routines on; its notes are thrown away so that
    /// waking does not fill the journal.
    /// </summary>
    private static LifeProbe Host() => Place("Host").Add(new LifeProbe(_ => { }));

    private Routine Watched(string name, Routine routine)
    {
        routine.Stopped += () => Note(name);
        return routine;
    }

    private IEnumerable<Wait> Count()
    {
        Note("1");
        yield return Wait.Seconds(1);
        Note("2");
        yield return Wait.Seconds(1);
        Note("3");
    }
}
