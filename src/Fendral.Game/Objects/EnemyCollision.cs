namespace Fendral.Game.Objects;

/// <summary>A hazard. The judge fails the level the first time that any of them reports a hit.</summary>
public interface EnemyCollision
{
    event Action? Collision;
}
