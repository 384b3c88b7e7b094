using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects.Diamonds;

/// <summary>A small diamond in the scene. One that comes out of a big diamond is only for show.</summary>
public sealed class DiamondBehaviour : ObjectStateBehaviour<DiamondObjectState>
{
    private Diamond? _diamond;

    public required Animator Animator { get; init; }

    public required Rigidbody2D Rigidbody { get; init; }

    public required ParticleSystem Twinkles { get; init; }

    public void SetDiamond(Diamond diamond) => _diamond = diamond;

    public void DeactivateAtEndAnimation() => SceneObject.SetActive(false);

    protected override void OnTriggerEnter2D(Collider2D other) => _diamond?.OnTriggerEnter2D(other);
}

/// <summary>A big diamond in the scene. It hands its collisions on to its <see cref="DiamondBig"/>.</summary>
public sealed class DiamondBigBehaviour : ObjectStateBehaviour<DiamondBigObjectState>
{
    private DiamondBig? _diamondBig;

    public void SetDiamondBig(DiamondBig diamondBig) => _diamondBig = diamondBig;

    protected override void OnCollisionEnter2D(Collider2D other) => _diamondBig?.OnCollisionEnter2D(other);
}
