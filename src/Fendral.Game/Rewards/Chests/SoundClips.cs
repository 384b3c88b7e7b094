using Fendral.Game.Shell;

namespace Fendral.Game.Rewards.Chests;

/// <summary>The clips of a set of sounds. A sound without one is a fault of the scene.</summary>
public abstract class SoundClips<TSound>(IReadOnlyDictionary<TSound, AudioClip> clips)
    where TSound : struct, Enum
{
    public AudioClip GetAudioClip(TSound sound) => clips.GetValueOrDefault(sound)
        ?? throw RuntimeUtils.LogAndCrash($"Audio clip with name {sound} does not exists");
}
