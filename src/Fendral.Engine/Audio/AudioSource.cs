namespace Fendral.Engine.Audio;

/// <summary>Plays clips. One that is started while another still sounds is mixed with it.</summary>
public sealed class AudioSource : Component
{
    private readonly List<int> _voices = [];
    private double _silentAt;

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    /// <summary>Judged by the frame clock and not by the device, so that a run repeats with or without speakers.</summary>
    public bool IsPlaying => Runtime.Clock.UnscaledElapsed < _silentAt;

    public void PlayOneShot(AudioClip clip)
    {
        if (!IsPlaying)
        {
            _voices.Clear();
        }

        var speakers = Runtime.Platform.Speakers;
        _voices.Add(speakers.Play(clip, Volume, Pitch));
        _silentAt = Math.Max(_silentAt, Runtime.Clock.UnscaledElapsed + speakers.DurationOf(clip) / Pitch);
    }

    public void Stop()
    {
        _voices.ForEach(Runtime.Platform.Speakers.Stop);
        _voices.Clear();
        _silentAt = 0;
    }
}
