/*
 * Splits a signal into low and band outputs, one sample a call, carrying two state values over, so
 * each signal needs its own instance.
 */
namespace Fendral.Desktop.Sound;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency sweeps.</summary>
internal sealed class Filter
{
    private const float Damping = 1.2f;
    private const float HighestHz = 0.45f * Synthesiser.SampleRate;

    private float _bandState;
    private float _lowState;

    public (float Low, float Band) Next(float input, float hz)
    {
        // The cap keeps the angle at 0.45π or less, short of π/2, where the tangent blows up.
        var tuning = MathF.Tan(MathF.PI * MathF.Min(hz, HighestHz) / Synthesiser.SampleRate);
        var band = (_bandState + tuning * (input - _lowState)) / (1 + tuning * (tuning + Damping));
        var low = _lowState + tuning * band;
        _bandState = 2 * band - _bandState;
        _lowState = 2 * low - _lowState;
        return (low, band);
    }
}
