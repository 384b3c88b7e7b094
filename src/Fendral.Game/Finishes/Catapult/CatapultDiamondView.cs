namespace Fendral.Game.Finishes.Catapult;

/// <summary>A crystal on the range, and what shows when it is hit.</summary>
public interface CatapultDiamondView
{
    /// <summary>What it paid, shown in its place once it is hit.</summary>
    SceneObject TextCounter { get; }

    /// <summary>The crystal that is seen, and whose trigger is hit.</summary>
    SceneObject DiamondObj { get; }

    ParticleSystem DestroyParticleSystem { get; }

    CatapultDiamond CatapultDiamond { set; }
}

/// <summary>Sits on the crystal, so that a crystal once hit takes no more hits.</summary>
public sealed class CatapultDiamondMono : Component, CatapultDiamondView
{
    private CatapultDiamond? _catapultDiamond;

    public required SceneObject TextCounter { get; init; }

    public SceneObject DiamondObj => SceneObject;

    public required ParticleSystem DestroyParticleSystem { get; init; }

    public CatapultDiamond CatapultDiamond
    {
        set => _catapultDiamond = value;
    }

    protected override void OnTriggerEnter(Collider3D other) => _catapultDiamond?.OnTriggerEnter(other);
}
