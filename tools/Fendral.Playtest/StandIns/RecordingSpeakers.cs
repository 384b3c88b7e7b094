using Fendral.Desktop.Sound;
using Fendral.Engine.Audio;
using Fendral.Engine.Ports;

namespace Fendral.Playtest.StandIns;

public sealed record PlayedSound(string Name, float Volume, float Pitch, bool WasStopped = false);

/// <summary>Silent speakers that note what they were asked to play.</summary>
public sealed class RecordingSpeakers(SoundTable table) : Speakers
{
    private readonly List<PlayedSound> _played = [];

    /// <summary>How many sounds were dropped from the record: a voice's number counts them too.</summary>
    private int _forgotten;

    public bool IsPaused { get; private set; }

    /// <summary>What was played since the record was last dropped, in order.</summary>
    public IReadOnlyList<PlayedSound> Played => _played;

    public float DurationOf(AudioClip clip) => table.DurationOf(clip);

    public int Play(AudioClip clip, float volume, float pitch)
    {
        _ = table.Find(clip);
        _played.Add(new PlayedSound(clip.Name, volume, pitch));
        return _forgotten + _played.Count - 1;
    }

    /// <summary>A voice that was dropped from the record is stopped as well, with nothing left to note.</summary>
    public void Stop(int voice)
    {
        if (voice >= _forgotten)
        {
            _played[voice - _forgotten] = _played[voice - _forgotten] with { WasStopped = true };
        }
    }

    public void SetPaused(bool isPaused) => IsPaused = isPaused;

    /// <summary>Drops the record; the voices that sound on keep their numbers.</summary>
    public void Forget()
    {
        _forgotten += _played.Count;
        _played.Clear();
        _played.TrimExcess();
    }
}
