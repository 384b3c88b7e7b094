namespace Fendral.Game.Shell;

/// <summary>
/// The game's timers, which end with the scene. A stopped routine keeps its place: starting it again runs the step it
/// was waiting for at once.
/// </summary>
public interface WaitingView
{
    Routine ExecuteAfterFixedUpdate(Action action);

    /// <summary>Never runs the action during the call, even with no delay.</summary>
    Routine ExecuteInSeconds(float seconds, Action action);

    /// <summary>The first run comes one period after the call.</summary>
    Routine ExecuteEverySeconds(float time, Action action);

    /// <summary>The first run comes during the call. A count of 0 or less runs nothing.</summary>
    Routine ExecuteLoopInSeconds(float time, int count, Action action);

    Routine StartRoutine(Routine routine);

    Routine StartRoutine(IEnumerable<Wait> steps);

    Routine SendRoutine(Routine routine) => StartRoutine(routine);

    Routine SendRoutine(IEnumerable<Wait> steps) => StartRoutine(steps);

    /// <summary>An absent or ended routine is ignored.</summary>
    void StopRoutine(Routine? routine);

    void StopAllRoutines();
}

public sealed class WaitingBehaviour : Component, WaitingView
{
    public Routine ExecuteAfterFixedUpdate(Action action) => StartRoutine(Routine.After(Wait.PhysicsStep, action));

    public Routine ExecuteInSeconds(float seconds, Action action) =>
        StartRoutine(Routine.After(Wait.Seconds(seconds), action));

    public Routine ExecuteEverySeconds(float time, Action action) => StartRoutine(Routine.Every(time, action));

    public Routine ExecuteLoopInSeconds(float time, int count, Action action) =>
        StartRoutine(Routine.Loop(time, Math.Max(count, 0), action));

    public void StopRoutine(Routine? routine) => routine?.Stop();
}
