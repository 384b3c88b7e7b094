namespace Fendral.Game.Rewards.Chests;

/// <summary>The clips of the chest box's show, set on the screen that shows it.</summary>
public sealed class ChestBoxSoundReferenceHolderMono : Component
{
    public AudioClip Key { get; init; } = new("ChestKey");

    public AudioClip OpenChest { get; init; } = new("ChestOpen");

    public AudioClip FallChest { get; init; } = new("ChestFall");

    public AudioClip Flash { get; init; } = new("ChestFlash");
}

/// <summary>The sounds of the large chest. The chest room's set has a <see cref="Sound"/> of its own.</summary>
public interface ChestBoxSound
{
    enum Sound
    {
        Key,
        OpenChest,
        FallChest,
        Flash,
    }

    AudioClip GetAudioClip(Sound sound);

    /// <summary>Plays the sounds at the moments of a chest's animation, each once.</summary>
    void Accompany(ChestAnimationEvents chest, AudioPlayer audioPlayer)
    {
        chest.OnChestOpened += () => audioPlayer.PlaySound(GetAudioClip(Sound.OpenChest), volume: 1);
        chest.OnChestFall += () => audioPlayer.PlaySound(GetAudioClip(Sound.FallChest), volume: 1);
        chest.OnFlashShowed += () => audioPlayer.PlaySound(GetAudioClip(Sound.Flash), volume: 1);
        chest.OnKeyOpened += () => audioPlayer.PlaySound(GetAudioClip(Sound.Key), volume: 1);
    }
}

public sealed class ChestBoxSoundImpl(ChestBoxSoundReferenceHolderMono clips)
    : SoundClips<ChestBoxSound.Sound>(new Dictionary<ChestBoxSound.Sound, AudioClip>
    {
        [ChestBoxSound.Sound.Key] = clips.Key,
        [ChestBoxSound.Sound.OpenChest] = clips.OpenChest,
        [ChestBoxSound.Sound.FallChest] = clips.FallChest,
        [ChestBoxSound.Sound.Flash] = clips.Flash,
    }), ChestBoxSound;
