using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects.Diamonds;

/// <summary>A small diamond, taken when a capture area reaches it.</summary>
public interface Diamond
{
    /// <summary>Asks for the win check after this many check delays.</summary>
    event Action<float>? DiamondCaptured;

    void OnTriggerEnter2D(Collider2D other);
}

public sealed class DiamondImpl(Animator animator, LevelServices services) : Diamond
{
    private const float MultipleDelayGameWin = 1;

    private bool _isCollected;

    public event Action<float>? DiamondCaptured;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (_isCollected || other.ToObjectType() != ObjectType.Node)
        {
            return;
        }

        _isCollected = true;
        animator.SetTrigger(Collectible.TouchAnimationTrigger);
        services.Audio.CollectingDiamond();
        DiamondCaptured?.Invoke(MultipleDelayGameWin);
    }
}
