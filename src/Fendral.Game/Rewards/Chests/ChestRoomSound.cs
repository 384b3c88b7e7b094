namespace Fendral.Game.Rewards.Chests;

/// <summary>The clips of the chest room, set on its screen.</summary>
public sealed class ChestRoomSoundReferenceHolderMono : Component
{
    public AudioClip Key { get; init; } = new("ChestKey");

    public AudioClip OpenSmallChest { get; init; } = new("ChestOpenSmall");

    public AudioClip Flash { get; init; } = new("ChestFlash");

    public AudioClip ShowChest { get; init; } = new("ChestShow");

    public AudioClip FallChest { get; init; } = new("ChestFall");
}

/// <summary>The sounds of the small chests. The chest box's set has a <see cref="Sound"/> of its own.</summary>
public interface ChestRoomSound
{
    enum Sound
    {
        Key,
        OpenChest,
        Flash,
        ShowChest,
        FallChest,
    }

    AudioClip GetAudioClip(Sound sound);
}

public sealed class ChestRoomSoundImpl(ChestRoomSoundReferenceHolderMono clips)
    : SoundClips<ChestRoomSound.Sound>(new Dictionary<ChestRoomSound.Sound, AudioClip>
    {
        [ChestRoomSound.Sound.Key] = clips.Key,
        [ChestRoomSound.Sound.OpenChest] = clips.OpenSmallChest,
        [ChestRoomSound.Sound.Flash] = clips.Flash,
        [ChestRoomSound.Sound.ShowChest] = clips.ShowChest,
        [ChestRoomSound.Sound.FallChest] = clips.FallChest,
    }), ChestRoomSound;
