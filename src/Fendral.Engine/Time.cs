namespace Fendral.Engine;

/// <summary>Game time, which moves in whole frames, and the wall clock.</summary>
public static class Time
{
    public const float UnscaledDeltaTime = 1f / Runtime.FramesPerSecond;

    /// <summary>The game time that one frame takes.</summary>
    public static float DeltaTime => UnscaledDeltaTime * Scale;

    /// <summary>Seconds of game time since the program started.</summary>
    public static double Elapsed => Clock.Elapsed;

    public static double UnscaledElapsed => Clock.UnscaledElapsed;

    /// <summary>The speed of game time: 0 stands still.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    /// <summary>The length of a physics step. Every scene starts with 0.02 s.</summary>
    public static float FixedDeltaTime
    {
        get => Clock.FixedDeltaTime;
        set => Clock.FixedDeltaTime = value;
    }

    /// <summary>The local date and time.</summary>
    public static DateTime Now =>
        DateTime.SpecifyKind(Runtime.Current.Platform.Clock.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime UtcNow => Runtime.Current.Platform.Clock.GetUtcNow().UtcDateTime;

    private static GameClock Clock => Runtime.Current.Clock;
}

/// <summary>Counts frames and shares game time out into physics steps.</summary>
internal sealed class GameClock
{
    public const float DefaultFixedDeltaTime = 0.02f;

    /// <summary>Forgives the rounding of a float, so that a wait of 0.1 s takes six frames and not seven.</summary>
    public const double Tolerance = 1e-5;

    private double _unstepped;

    public long Frame { get; private set; }

    public double Elapsed { get; private set; }

    public double UnscaledElapsed => (double)Frame / Runtime.FramesPerSecond;

    public float Scale { get; set; } = 1;

    public float FixedDeltaTime { get; set; } = DefaultFixedDeltaTime;

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public float StepFraction => Math.Clamp((float)(_unstepped / FixedDeltaTime), 0, 1);

    public void BeginFrame()
    {
        var delta = (double)Scale / Runtime.FramesPerSecond;
        Frame++;
        Elapsed += delta;
        _unstepped += delta;
    }

    public bool TryTakePhysicsStep()
    {
        if (_unstepped + Tolerance < FixedDeltaTime)
        {
            return false;
        }

        _unstepped -= FixedDeltaTime;
        return true;
    }

    public void ResetPhysicsStep()
    {
        FixedDeltaTime = DefaultFixedDeltaTime;
        _unstepped = 0;
    }
}
