namespace Fendral.Game.Shell;

/// <summary>A pool of audio sources on one host object.</summary>
public interface AudioSourceGetter
{
    /// <summary>An idle source. When all are busy: a new one if <paramref name="topOfAll"/>, else each in turn.</summary>
    AudioSource GetAudioSource(bool topOfAll);
}

public sealed class AudioSourceGetterImpl(SceneObject host) : AudioSourceGetter
{
    private readonly List<AudioSource> _sources = [];
    private int _turn;

    public AudioSource GetAudioSource(bool topOfAll) =>
        _sources.Find(source => !source.IsPlaying) ?? (topOfAll || _sources.Count == 0 ? AddSource() : NextInTurn());

    private AudioSource AddSource()
    {
        _sources.Add(host.Add(new AudioSource()));
        return _sources[^1];
    }

    private AudioSource NextInTurn()
    {
        if (_turn < _sources.Count)
        {
            return _sources[_turn++];
        }

        _turn = 0;
        return _sources[0];
    }
}
