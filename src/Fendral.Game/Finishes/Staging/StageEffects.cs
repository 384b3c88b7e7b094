/*
 * Holds particle settings that stages attach through AddBurst or AddAmbience, often adjusted by a
 * with-expression, which yields a changed copy and leaves the shared effect alone. Inflow has a
 * negative speed, so its specks move inwards: at radius / 0.7 for 0.6 seconds they cover about 86%
 * of the radius and vanish just short of the centre.
 */
using Fendral.Game.Shell.Screens.Kit;

namespace Fendral.Game.Finishes.Staging;

/// <summary>The particle effects of the stages, in world units.</summary>
public static class StageEffects
{
    /// <summary>
    /// Shrinks a particle to nothing over the last 70% of its life. Static fields initialise in
    /// order, so this must stay above the effects that use it.
    /// </summary>
    private static readonly Curve Dwindling = new((0.3f, 1), (1, 0));

    public static readonly ParticleEffect Puff = new()
    {
        Sprites = [Theme.Circle],
        Colors = [Color.White, Toy.Cream],
        Burst = 8,
        Radius = 0.2f,
        Speed = (1.5f, 3),
        Lifetime = (0.2f, 0.35f),
        Size = (0.18f, 0.34f),
        Drag = 5,
        SizeOverLife = Dwindling,
    };

    /// <summary>
    /// Keeps the radius, drag and shrinking of Puff, which must therefore be declared first.
    /// </summary>
    public static readonly ParticleEffect Sparks = Puff with
    {
        Sprites = [Theme.Sparkle],
        Colors = [Color.White, Toy.Gold],
        Burst = 12,
        Speed = (3, 7),
        Lifetime = (0.35f, 0.6f),
        Size = (0.3f, 0.55f),
    };

    /// <summary>What marks a payout.</summary>
    public static readonly ParticleEffect Crystals = new()
    {
        Sprites = [Icons.Crystal, Icons.Crystal, Theme.Sparkle],
        Burst = 12,
        Direction = (20, 160),
        Speed = (3, 7),
        Lifetime = (0.6f, 0.9f),
        Size = (0.35f, 0.6f),
        Spin = (-300, 300),
        Gravity = new Vector2(0, -14),
        SizeOverLife = Dwindling,
    };

    /// <summary>Specks that are drawn into a mouth or a hole.</summary>
    public static ParticleEffect Inflow(float radius, Color color) => new()
    {
        Sprites = [Theme.Circle],
        Colors = [color],
        Rate = 20,
        Radius = radius,
        Speed = -radius / 0.7f,
        Lifetime = 0.6f,
        Size = (0.06f * radius, 0.1f * radius),
        SizeOverLife = Dwindling,
        AlphaOverLife = new Curve((0, 0), (0.4f, 0.8f)),
    };
}
