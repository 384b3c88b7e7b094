/*
 * Forwards the little table's row shift to the game's haptics, so that its caller needs only this
 * interface.
 */
namespace Fendral.Game.Ranking.Adapters;

/// <summary>The haptics of the player's climb.</summary>
public interface LittleTableViewScrollAnimationEvents
{
    void ShiftRowCallback();
}

public sealed class LittleTableViewScrollAnimationEventsImpl(GameHaptic haptic) : LittleTableViewScrollAnimationEvents
{
    public void ShiftRowCallback() => haptic.ShiftRowLittleTable();
}
