namespace Fendral.Engine;

/// <summary>What a routine yields between its steps. A wait ends on a frame boundary and its remainder is dropped.</summary>
public readonly record struct Wait
{
    public static readonly Wait NextFrame = new(WaitKind.UnscaledTime, 0);

    /// <summary>Until the next physics step has been simulated and its contacts delivered.</summary>
    public static readonly Wait PhysicsStep = new(WaitKind.PhysicsStep, 0);

    private Wait(WaitKind kind, float duration) => (Kind, Duration) = (kind, duration);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    /// <summary>Seconds that also pass while game time stands still.</summary>
    public static Wait UnscaledSeconds(float seconds) => new(WaitKind.UnscaledTime, seconds);
}

internal enum WaitKind
{
    GameTime,
    UnscaledTime,
    PhysicsStep,
}
