/*
 * Ties the events of a chest's animation to clips. The fall, key and flash clips are shared, while
 * the record supplies the opening clip and, if it has one, the entrance clip.
 */
using Fendral.Game.Shell;

namespace Fendral.Game.Rewards.Chests;

/// <summary>What a chest sounds like.</summary>
public sealed record ChestSounds(AudioClip OpenChest, AudioClip? ShowChest = null)
{
    public static readonly ChestSounds Box = new(new AudioClip("ChestOpen"));
    public static readonly ChestSounds Room = new(new AudioClip("ChestOpenSmall"), new AudioClip("ChestShow"));

    private static readonly AudioClip FallChest = new("ChestFall");
    private static readonly AudioClip Key = new("ChestKey");
    private static readonly AudioClip Flash = new("ChestFlash");

    /// <summary>
    /// Call it once for a chest, as each call adds its own handlers and clips would otherwise play
    /// twice.
    /// </summary>
    public void Accompany(ChestAnimationEvents chest, AudioPlayer player)
    {
        chest.OnChestFall += () => player.PlaySound(FallChest, volume: 1);
        chest.OnKeyOpened += () => player.PlaySound(Key, volume: 1);
        chest.OnChestOpened += () => player.PlaySound(OpenChest, volume: 1);
        chest.OnFlashShowed += () => player.PlaySound(Flash, volume: 1);
        // Box has no such clip, so its event gets no handler.
        if (ShowChest is { } clip)
        {
            chest.OnSmallChestShowed += () => player.PlaySound(clip, volume: 1);
        }
    }
}
