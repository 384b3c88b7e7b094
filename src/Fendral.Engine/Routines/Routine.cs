using Fendral.Engine.Ports;

namespace Fendral.Engine;

/// <summary>A sequence of steps with waits between them. Stopped and started again, it goes on where it stood.</summary>
public sealed class Routine(IEnumerable<Wait> steps)
{
    private readonly IEnumerator<Wait> _steps = steps.GetEnumerator();
    private bool _isStepping;

    public bool IsRunning => Host is not null;

    /// <summary>Each time the routine stops running: it ended, it was stopped, or its object went.</summary>
    public event Action? Stopped;

    internal Component? Host { get; private set; }

    /// <summary>Changes at every stop, which voids the wait that the scheduler still holds.</summary>
    internal int Ticket { get; private set; }

    public static Routine After(Wait wait, Action action) => new(RunAfter(wait, action));

    /// <summary>Waits a period, runs the action, and so on until it is stopped.</summary>
    public static Routine Every(float seconds, Action action) => new(RunEvery(seconds, action));

    /// <summary>Runs the action at once, then after each period: <paramref name="count"/> times, or for ever if negative.</summary>
    public static Routine Loop(float seconds, int count, Action action) => new(RunLoop(seconds, count, action));

    public void Stop()
    {
        if (Halt())
        {
            Stopped?.Invoke();
        }
    }

    /// <summary>Moved to another object, or started again where it runs, the routine goes on without a stop.</summary>
    internal void Start(Component host)
    {
        Halt();
        Host = host;
        host.Remember(this);
        if (!_isStepping)
        {
            Step();
        }
    }

    internal void Step()
    {
        var goesOn = false;
        _isStepping = true;
        try
        {
            goesOn = _steps.MoveNext();
        }
        catch (Exception error) when (error is not FatalStopException)
        {
            Log.Error(error.ToString());
        }

        _isStepping = false;
        if (!goesOn)
        {
            Stop();
        }
        else if (Host?.Runtime is { } runtime)
        {
            runtime.Routines.Schedule(this, _steps.Current, runtime.Clock);
        }
    }

    private bool Halt()
    {
        var wasRunning = IsRunning;
        Host?.Forget(this);
        Host = null;
        Ticket++;
        return wasRunning;
    }

    private static IEnumerable<Wait> RunAfter(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    private static IEnumerable<Wait> RunEvery(float seconds, Action action)
    {
        while (true)
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    private static IEnumerable<Wait> RunLoop(float seconds, int count, Action action)
    {
        for (long run = 0; count < 0 || run < count; run++)
        {
            action();
            yield return Wait.Seconds(seconds);
        }
    }
}
