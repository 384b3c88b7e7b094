/*
 * Adds every note of every layer into one buffer, then the echo, then scales the whole to the
 * recipe's peak. Each note gets a fresh oscillator and filter, so notes share no state and a
 * recipe renders alike each time. The peak is measured last, since overlapping notes and echoes
 * can raise it.
 */
namespace Fendral.Desktop.Sound;

/// <summary>Turns a recipe into mono samples. Every note starts and ends at zero, so nothing clicks.</summary>
public static class Synthesiser
{
    public const int SampleRate = 44100;
    public const int EchoRepeats = 3;

    private const float EchoGain = 0.28f;
    private const float ReleaseSeconds = 0.012f;

    public static float[] Render(SoundRecipe recipe)
    {
        // The extra sample keeps the array from being empty, on which Max would throw.
        var samples = new float[SamplesIn(recipe.Seconds) + 1];
        foreach (var layer in recipe.Layers)
        {
            for (var note = 0; note < layer.Notes.Count; note++)
            {
                AddNote(samples.AsSpan(SamplesIn(layer.Start + note * layer.Step)), layer, note);
            }
        }

        if (recipe.Echo > 0)
        {
            AddEcho(samples, SamplesIn(recipe.Echo));
        }

        // The floor avoids dividing by zero when the recipe is silent.
        var scale = recipe.Peak / MathF.Max(samples.Max(MathF.Abs), 1e-6f);
        return Array.ConvertAll(samples, sample => sample * scale);
    }

    private static int SamplesIn(float seconds) => (int)(seconds * SampleRate);

    private static void AddNote(Span<float> samples, SoundLayer layer, int note)
    {
        var oscillator = new Oscillator(layer.Wave, seed: note);
        var muffler = new Filter();
        var count = Math.Min(SamplesIn(layer.Length), samples.Length);
        for (var i = 0; i < count; i++)
        {
            var time = (float)i / SampleRate;
            var progress = time / layer.Length;
            var wobble = MathF.Sin(MathF.Tau * layer.Wobble * time);
            var hz = Glide(layer.Hz, progress) * MathF.Pow(2, (layer.Notes[note] + layer.Vibrato * wobble) / 12);
            // Tremolo only lowers the level: at 0.5 the factor swings between 1 and 0.5 as the
            // wobble goes from 1 to -1.
            var level = layer.Gain * Envelope(layer, time) * (1 - layer.Tremolo * (1 - wobble) / 2);
            samples[i] += level * muffler.Next(oscillator.Next(hz, progress), layer.LowPass).Low;
        }
    }

    private static float Glide(IReadOnlyList<float> stops, float progress)
    {
        var position = progress * (stops.Count - 1);
        var from = stops[(int)position];
        var to = stops[Math.Min((int)position + 1, stops.Count - 1)];
        // Even steps in pitch, not in hertz: halfway from 200 to 800 is 200 * 4^0.5 = 400. Stops
        // must be above zero.
        return from * MathF.Pow(to / from, position % 1);
    }

    private static float Envelope(SoundLayer layer, float time)
    {
        var left = layer.Length - time;
        // During the attack the share is above 1 and clamped, so the decay begins only once the
        // attack is over.
        var decay = MathF.Pow(Math.Clamp(left / (layer.Length - layer.Attack), 0, 1), layer.Decay);
        return Ramp(time / layer.Attack) * decay * Ramp(left / ReleaseSeconds);
    }

    private static float Ramp(float share) => share < 1 ? share * share * (3 - 2 * share) : 1;

    // Backwards, so that each repeat is taken from the dry sound and the last one ends with the clip.
    private static void AddEcho(float[] samples, int delay)
    {
        for (var i = samples.Length - 1; i >= delay; i--)
        {
            var gain = EchoGain;
            // The gains run 0.28, 0.078, 0.022; the index test skips repeats that would reach back
            // before the clip's start.
            for (var repeat = 1; repeat <= EchoRepeats && repeat * delay <= i; repeat++, gain *= EchoGain)
            {
                samples[i] += gain * samples[i - repeat * delay];
            }
        }
    }
}
