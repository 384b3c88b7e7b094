using Fendral.Game.Shell.Screens.Kit;

namespace Fendral.Game.Objects.CrystalRush;

/// <summary>The generator, which stands unseen above the screen, and what it lets fall.</summary>
public static class CrystalRushGeneratorTemplate
{
    public static readonly Template Diamond =
        new("RushDiamondTemplate", diamond => Dress(diamond, Icons.Crystal, radius: 0.12f));

    private static readonly Template Star = new("RushStarTemplate", star =>
    {
        star.Add(new SpriteRenderer { Sprite = Theme.Glow, Size = new Vector2(1.6f), SortingOrder = Orders.Modifier });
        Dress(star, Icons.Star, radius: 0.24f);
    });

    /// <summary>Its trigger lies below the screen, where it takes back whatever the net has missed.</summary>
    public static readonly Template Generator = new("CrystalRushGeneratorTemplate", generator =>
    {
        generator.Add(new BoxCollider2D
        {
            Size = new Vector2(40, 4),
            Offset = new Vector2(0, -13.4f),
            IsTrigger = true,
        });
        generator.Add(new CrystalRushGeneratorBehaviour { StarTemplate = Star });
    });

    /// <summary>The picture is larger than the body, so that a catch looks well packed.</summary>
    private static void Dress(SceneObject gem, Sprite sprite, float radius)
    {
        gem.Add(new SpriteRenderer { Sprite = sprite, Size = new Vector2(radius * 3.3f), SortingOrder = Orders.Rope });
        gem.Add(new Rigidbody2D
        {
            Mass = 0.1f,
            GravityScale = 0.25f,
            LinearDamping = 0.3f,
            AngularDamping = 0.5f,
            IsBullet = true,
        });
        gem.Add(new CircleCollider2D { Radius = radius, Friction = 0.3f });
    }
}
