namespace Fendral.Desktop.Sound;

/// <summary>The raw voice of one note. Tones are sums of a few sines, so they are soft and do not alias.</summary>
internal sealed class Oscillator(Wave wave, int seed)
{
    private const float HighestPartialHz = 10000;
    private const float NoiseReferenceHz = 8000;

    private readonly Partial[] _partials = PartialsOf(wave);
    private readonly Random _noise = new(seed);
    private readonly Filter _band = new();
    private double _phase;

    /// <param name="progress">How much of the note has passed, from 0 to 1.</param>
    public float Next(float hz, float progress) => wave == Wave.Noise ? NextNoise(hz) : NextTone(hz, progress);

    private static Partial[] PartialsOf(Wave wave) => wave switch
    {
        Wave.Triangle => [new(1, 1), new(3, -1 / 9f), new(5, 1 / 25f)],
        Wave.Square => [.. Enumerable.Range(0, 6).Select(n => new Partial(2 * n + 1, 1f / (2 * n + 1)))],
        Wave.Saw => [.. Enumerable.Range(1, 16).Select(n => new Partial(n, 0.7f / n))],
        Wave.Bell => [new(1, 1), new(2, 0.35f, Fade: 3), new(2.76f, 0.22f, Fade: 6), new(5.4f, 0.1f, Fade: 12)],
        Wave.Mallet => [new(1, 1), new(2, 0.15f, Fade: 5), new(4, 0.35f, Fade: 14)],
        _ => [new(1, 1)],
    };

    // A low band holds less of the noise's energy, so it is lifted to match.
    private float NextNoise(float hz) =>
        _band.Next(_noise.NextSingle() * 2 - 1, hz).Band * 2 * MathF.Sqrt(NoiseReferenceHz / hz);

    private float NextTone(float hz, float progress)
    {
        _phase += Math.Tau * hz / Synthesiser.SampleRate;
        var sum = 0f;
        foreach (var partial in _partials)
        {
            var headroom = Math.Clamp(4 * (1 - hz * partial.Ratio / HighestPartialHz), 0, 1);
            var level = headroom * partial.Gain * MathF.Exp(-partial.Fade * progress);
            sum += level * (float)Math.Sin(_phase * partial.Ratio);
        }

        return sum;
    }

    private readonly record struct Partial(float Ratio, float Gain, float Fade = 0);
}
