/*
 * Makes the diamonds of a rush up front, 150 and one star, and keeps them inactive under the
 * generator. A trajectory activates the first inactive diamond, and the generator's trigger hides
 * it again for reuse. FillPool has to run before the rush starts, or there is nothing to release.
 */
using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects.CrystalRush;

/// <summary>The generator in the scene, with its pool of hidden diamonds.</summary>
public sealed class CrystalRushGeneratorBehaviour : ObjectStateBehaviour<CrystalRushGeneratorObjectState>
{
    private const int SmallDiamondAmount = 150;

    private CrystalRushGenerator? _crystalRushGenerator;

    public required Template StarTemplate { get; init; }

    public List<Rigidbody2D> Diamonds { get; } = [];

    public Rigidbody2D Star { get; private set; } = null!;

    /// <summary>The name of everything in the pool begins with it.</summary>
    public string DiamondName => Record.DiamondTemplate.Name;

    public void SetCrystalRushGenerator(CrystalRushGenerator generator) => _crystalRushGenerator = generator;

    public void FillPool()
    {
        Diamonds.AddRange(Enumerable.Repeat(Record.DiamondTemplate, SmallDiamondAmount).Select(Hidden));
        Star = Hidden(StarTemplate);
        // IsDiamond goes by the start of the name, so the star takes the diamonds' name; without
        // it the star would be neither caught nor taken back.
        Star.SceneObject.Name = DiamondName;
    }

    protected override void OnTriggerEnter2D(Collider2D other) => _crystalRushGenerator?.OnTriggerEnter2D(other);

    private Rigidbody2D Hidden(Template template)
    {
        var copy = template.Instantiate(Transform);
        copy.SetActive(false);
        return copy.RequireComponent<Rigidbody2D>();
    }
}
