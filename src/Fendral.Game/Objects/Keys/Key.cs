using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects.Keys;

/// <summary>A key for the chest room, taken when a capture area reaches it.</summary>
public interface Key
{
    void OnTriggerEnter2D(Collider2D other);
}

/// <summary>Pays once, and marks the level that is being played so that its key is never built again.</summary>
public sealed class KeyImpl(Animator animator, LevelServices services) : Key
{
    private bool _isCollected;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (_isCollected || other.ToObjectType() != ObjectType.Node)
        {
            return;
        }

        _isCollected = true;
        services.Missions.SetValue(Rewards.Missions.ValueType.Key, 1);
        services.Properties.SetKeyCollected(services.LevelHolder.CurrentLevelProperties);
        services.Properties.ChestRoomKeysAmount++;
        animator.SetTrigger(Collectible.TouchAnimationTrigger);
        services.Waiting.SendRoutine(Routine.After(Wait.NextFrame, services.Haptic.GetKey));
        services.Audio.CollectingKey();
    }
}
