namespace Fendral.Game.Shell;

/// <summary>Plays the interface's sounds, over one another, while the player's sound switch is on.</summary>
public interface AudioPlayer
{
    void PlaySound(AudioClip clip, float volume);
}

public sealed class AudioPlayerImpl(AudioSourceGetter sources) : AudioPlayer
{
    private readonly ScreenProperties _properties = new ScreenPropertiesImpl();

    public void PlaySound(AudioClip clip, float volume)
    {
        if (!_properties.IsSoundEnabled)
        {
            return;
        }

        var source = sources.GetAudioSource(topOfAll: false);
        source.Volume = volume;
        source.PlayOneShot(clip);
    }
}
