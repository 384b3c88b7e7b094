namespace Fendral.Game.Shell;

/// <summary>The screens' delays. They cannot be stopped, and end with the scene.</summary>
public interface Pending
{
    void ExecuteInSeconds(float seconds, Action action);

    /// <summary>The first run comes during the call. A negative count repeats for ever.</summary>
    void ExecuteLoopInSeconds(float seconds, int count, Action action);
}

public class PendingMono : Component, Pending
{
    public void ExecuteInSeconds(float seconds, Action action) =>
        StartRoutine(Routine.After(Wait.Seconds(seconds), action));

    public void ExecuteLoopInSeconds(float seconds, int count, Action action) =>
        StartRoutine(Routine.Loop(seconds, count, action));
}
