namespace Fendral.Game.Ranking.Adapters;

/// <summary>The haptics of the player's climb.</summary>
public interface LittleTableViewScrollAnimationEvents
{
    void ShiftRowCallback();
}
