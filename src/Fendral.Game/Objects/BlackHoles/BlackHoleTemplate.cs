/*
 * Assembles a black hole from a trigger, a picture, inward dust, its behaviour and an eraser
 * outline. The outline is 0.2 wider than the picture, while the trigger is much smaller than both.
 */
using Fendral.Game.Level.Effects;

namespace Fendral.Game.Objects.BlackHoles;

/// <summary>A whirl with dust spiralling into it. Only its dark core swallows.</summary>
public static class BlackHoleTemplate
{
    /// <summary>
    /// The core is 0.72 across in a picture of 1.3, so a ball may overlap the rim without touching
    /// the trigger.
    /// </summary>
    private const float CoreRadius = 0.36f;
    private const float PictureSize = 1.3f;

    /// <summary>
    /// Negative speed draws the dust inward: in 0.8 s it covers 0.64, so a speck born at 0.7 fades
    /// out about 0.06 from the middle.
    /// </summary>
    private static readonly ParticleEffect Dust = new()
    {
        Sprites = [EffectRecipes.Spark],
        Colors = [Color.White, Color.Hex(0xFF9BDA)],
        Rate = 10,
        Lifetime = 0.8f,
        Radius = (0.7f, 0.85f),
        Speed = -0.8f,
        Size = (0.08f, 0.15f),
        AlphaOverLife = new Curve((0, 0), (0.3f, 1), (1, 0)),
    };

    public static readonly Template BlackHole = new("BlackHoleTemplate", hole =>
    {
        hole.Add(new CircleCollider2D { Radius = CoreRadius, IsTrigger = true });
        hole.AddPicture("hazards/black-hole", new Vector2(PictureSize));
        hole.Add(new ParticleSystem(Dust) { SortingOrder = Orders.Obstacle });
        hole.Add(new BlackHoleBehaviour());
        EraserOutline.AddTo(hole, EraserOutline.Round, new Vector2(PictureSize + 0.2f));
    });
}
