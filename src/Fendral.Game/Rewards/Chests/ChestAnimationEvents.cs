/*
 * Passes the moments of a chest's animation to whoever waits for them: each Play method raises one
 * event through RaiseOnce, which also empties it, so a listener has to subscribe again for every
 * showing.
 */
namespace Fendral.Game.Rewards.Chests;

/// <summary>The moments of a chest's animation. A listener hears its moment once, and is then forgotten.</summary>
public interface ChestAnimationEvents
{
    event Action? OnSmallChestShowed;

    event Action? OnChestFall;

    event Action? OnKeyOpened;

    event Action? OnChestOpened;

    event Action? OnFlashShowed;
}

public sealed class ChestAnimationEventsMono : Component, ChestAnimationEvents
{
    public event Action? OnSmallChestShowed;

    public event Action? OnChestFall;

    public event Action? OnKeyOpened;

    public event Action? OnChestOpened;

    public event Action? OnFlashShowed;

    public void PlayShowSmallChest() => RaiseOnce(ref OnSmallChestShowed);

    public void PlayChestFall() => RaiseOnce(ref OnChestFall);

    public void PlayKey() => RaiseOnce(ref OnKeyOpened);

    public void PlayChestOpen() => RaiseOnce(ref OnChestOpened);

    public void PlayFlash() => RaiseOnce(ref OnFlashShowed);

    private static void RaiseOnce(ref Action? moment)
    {
        var listeners = moment;
        // Emptied before the call, so a listener that subscribes again while it runs is kept for
        // the next time instead of being wiped.
        moment = null;
        listeners?.Invoke();
    }
}
