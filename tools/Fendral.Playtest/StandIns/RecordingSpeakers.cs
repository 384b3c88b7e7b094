using Fendral.Desktop.Sound;
using Fendral.Engine.Audio;
using Fendral.Engine.Ports;

namespace Fendral.Playtest.StandIns;

public sealed record PlayedSound(string Name, float Volume, float Pitch, bool WasStopped = false);

/// <summary>Silent speakers that note what they were asked to play.</summary>
public sealed class RecordingSpeakers(SoundTable table, List<PlayedSound> played) : Speakers
{
    public bool IsPaused { get; private set; }

    public float DurationOf(AudioClip clip) => table.DurationOf(clip);

    public int Play(AudioClip clip, float volume, float pitch)
    {
        _ = table.Find(clip);
        played.Add(new PlayedSound(clip.Name, volume, pitch));
        return played.Count - 1;
    }

    public void Stop(int voice) => played[voice] = played[voice] with { WasStopped = true };

    public void SetPaused(bool isPaused) => IsPaused = isPaused;
}
