namespace Fendral.Desktop.Sound;

public enum Wave
{
    Sine,

    /// <summary>Round and hollow, like a flute.</summary>
    Triangle,

    /// <summary>Reedy, like a toy.</summary>
    Square,

    /// <summary>Buzzing; mostly wanted behind a low-pass filter.</summary>
    Saw,

    /// <summary>Glassy, with overtones that die away first.</summary>
    Bell,

    /// <summary>Woody, like a marimba.</summary>
    Mallet,

    /// <summary>A band of noise round the layer's frequency.</summary>
    Noise,
}

/// <summary>One entry of the sound table: layers that are mixed and then brought to a peak level.</summary>
public sealed record SoundRecipe
{
    public required IReadOnlyList<SoundLayer> Layers { get; init; }

    /// <summary>The level of the loudest sample, from 0 to 1.</summary>
    public float Peak { get; init; } = 0.9f;

    /// <summary>Seconds between the sound's fading repeats; 0 for none.</summary>
    public float Echo { get; init; }

    public float Seconds => Layers.Max(layer => layer.End) + Synthesiser.EchoRepeats * Echo;
}

/// <summary>A note, or a run of like notes. Times are in seconds.</summary>
public sealed record SoundLayer
{
    public Wave Wave { get; init; }

    /// <summary>The frequencies that a note glides through, evenly over its length.</summary>
    public required IReadOnlyList<float> Hz { get; init; }

    /// <summary>Of one note.</summary>
    public required float Length { get; init; }

    public float Start { get; init; }

    /// <summary>Against the recipe's other layers.</summary>
    public float Gain { get; init; } = 1;

    public float Attack { get; init; } = 0.004f;

    /// <summary>How steeply a note dies away: 1 is a straight line, more is a pluck, less is held.</summary>
    public float Decay { get; init; } = 2.5f;

    /// <summary>The notes of the run, in semitones above <see cref="Hz"/>.</summary>
    public IReadOnlyList<float> Notes { get; init; } = [0];

    /// <summary>From one note's start to the next; 0 makes a chord.</summary>
    public float Step { get; init; }

    /// <summary>The rate, in hertz, of <see cref="Vibrato"/> and <see cref="Tremolo"/>.</summary>
    public float Wobble { get; init; }

    /// <summary>How far the pitch wobbles, in semitones.</summary>
    public float Vibrato { get; init; }

    /// <summary>How far the level wobbles, from 0 to 1.</summary>
    public float Tremolo { get; init; }

    /// <summary>The frequency above which the layer is muffled.</summary>
    public float LowPass { get; init; } = 9000;

    public float End => Start + (Notes.Count - 1) * Step + Length;
}
