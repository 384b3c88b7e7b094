namespace Fendral.Desktop.Sound;

/// <summary>Sums the playing voices. The game starts and stops them while the device's thread listens.</summary>
public sealed class Mixer
{
    private const int MaxVoices = 48;
    private const float FadePerSample = 1 / (0.015f * Synthesiser.SampleRate);

    /// <summary>Most effects are played far below full volume, which leaves room to lift them all.</summary>
    private const float MasterGain = 1.6f;

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];
    private int _lastId;
    private bool _isPaused;

    public int Play(float[] samples, float volume, float pitch)
    {
        lock (_gate)
        {
            _lastId++;
            if (_voices.Count < MaxVoices && pitch > 0)
            {
                _voices.Add(new Voice(_lastId, samples, volume, pitch));
            }

            return _lastId;
        }
    }

    /// <summary>Fades the voice out quickly, since a cut would click.</summary>
    public void Stop(int voice)
    {
        lock (_gate)
        {
            _voices.Find(playing => playing.Id == voice)?.IsStopping = true;
        }
    }

    /// <summary>Fades every voice out and holds it there, or fades them all in again.</summary>
    public void SetPaused(bool isPaused)
    {
        lock (_gate)
        {
            _isPaused = isPaused;
        }
    }

    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (_gate)
        {
            foreach (var voice in _voices)
            {
                voice.AddTo(output, _isPaused);
            }

            _voices.RemoveAll(static voice => voice.HasEnded);
        }

        // However many voices pile up, the sum bends towards full scale and never clips.
        foreach (ref var sample in output)
        {
            sample = MathF.Tanh(sample * MasterGain);
        }
    }

    private sealed class Voice(int id, float[] samples, float volume, float pitch)
    {
        private double _position;
        private float _fade = 1;

        public int Id => id;

        public bool IsStopping { get; set; }

        public bool HasEnded => _position >= samples.Length - 1 || (IsStopping && _fade <= 0);

        public void AddTo(Span<float> output, bool isPaused)
        {
            for (var i = 0; i < output.Length && !HasEnded && !(isPaused && _fade <= 0); i++)
            {
                var index = (int)_position;
                var sample = float.Lerp(samples[index], samples[index + 1], (float)(_position - index));
                output[i] += volume * _fade * sample;
                _position += pitch;
                _fade = Math.Clamp(_fade + (IsStopping || isPaused ? -FadePerSample : FadePerSample), 0, 1);
            }
        }
    }
}
