namespace Fendral.Engine.Ports;

/// <summary>Everything outside the frame loop. The engine and the game reach the machine through these alone.</summary>
public sealed record Platform
{
    public required AssetSource Assets { get; init; }

    public required PreferenceFile Preferences { get; init; }

    public required LogSink Log { get; init; }

    public required Speakers Speakers { get; init; }

    public required FontMetrics Fonts { get; init; }

    public required DeviceServices Device { get; init; }

    /// <summary>The wall clock and its time zone.</summary>
    public required TimeProvider Clock { get; init; }

    /// <summary>Ends the process after a fatal error. If it returns, a <see cref="FatalStopException"/> unwinds.</summary>
    public required Action FatalStop { get; init; }

    /// <summary>Makes each frame wait for the background work begun before it, so a scripted run repeats.</summary>
    public bool WaitsForBackgroundWork { get; init; }
}

/// <summary>Unwinds the frame after a fatal stop whose port left the process alive.</summary>
public sealed class FatalStopException(string message) : Exception(message);
