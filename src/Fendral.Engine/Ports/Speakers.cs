using Fendral.Engine.Audio;

namespace Fendral.Engine.Ports;

public interface Speakers
{
    /// <summary>The clip's length in seconds at pitch 1. The answer is the same with or without an audio device.</summary>
    float DurationOf(AudioClip clip);

    /// <summary>Starts the clip, mixed with whatever is playing, and returns a number that names this voice.</summary>
    int Play(AudioClip clip, float volume, float pitch);

    /// <summary>Ends a voice. One that has ended already is ignored.</summary>
    void Stop(int voice);

    /// <summary>Holds every voice where it is, or lets them all go on.</summary>
    void SetPaused(bool isPaused);
}
