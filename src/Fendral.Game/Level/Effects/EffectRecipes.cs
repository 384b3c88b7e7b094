/*
 * Holds the settings of the shared particle effects as read-only static values that emitters are
 * built from. Static fields are set from top to bottom, so a value must stand above those that use
 * it: the spark sprite and the size curve come first, and each recipe made with "with" follows its
 * base. Such a variant copies what it does not name, so a change to its base reaches it too.
 */
namespace Fendral.Game.Level.Effects;

/// <summary>The recipes of the shared particle effects.</summary>
public static class EffectRecipes
{
    public static readonly Sprite Spark = new("effects/spark");

    /// <summary>
    /// Pairs share of life with share of size: nothing at birth, full at a fifth, nothing at the
    /// end. A puff that lives 0.5 seconds is thus largest after 0.1. Moved below the recipes, it
    /// would still be unset when they read it.
    /// </summary>
    private static readonly Curve Twinkle = new((0, 0), (0.2f, 1, Ease.Out), (1, 0, Ease.In));

    public static readonly ParticleEffect Smoke = new()
    {
        Sprites = [new Sprite("effects/puff")],
        Colors = [Color.Hex(0x4B4F66), Color.Hex(0x7D829C), Color.Hex(0xFFA531)],
        Burst = 14,
        Lifetime = (0.5f, 0.9f),
        Speed = (0.8f, 2.6f),
        Drag = 4,
        Size = (0.3f, 0.6f),
        Spin = (-90, 90),
        SizeOverLife = Twinkle,
    };

    /// <summary>
    /// Differs from the smoke in its colours alone.
    /// </summary>
    public static readonly ParticleEffect RubberDust = Smoke with { Colors = [Color.White, Color.Hex(0xFFD9EC)] };

    public static readonly ParticleEffect Sparks = new()
    {
        Sprites = [Spark],
        Colors = [Color.White, Color.Hex(0xFFE08A), Color.Hex(0xFFA531)],
        Burst = 26,
        Lifetime = (0.35f, 0.7f),
        Speed = (2, 6),
        Drag = 4,
        Gravity = new Vector2(0, -3),
        Size = (0.16f, 0.34f),
        SizeOverLife = Twinkle,
    };

    /// <summary>
    /// Keeps the sparks' lifetime, drag, gravity, size and size curve, but with 12 particles for 26
    /// and a lower speed.
    /// </summary>
    public static readonly ParticleEffect Glitter = Sparks with
    {
        Colors = [Color.White, Color.Hex(0xD9B8FF), Color.Hex(0x9FF3FF)],
        Burst = 12,
        Speed = (1, 3.5f),
    };

    /// <summary>
    /// Sets a rate and no burst, unlike the smoke and sparks.
    /// </summary>
    public static readonly ParticleEffect Crackle = new()
    {
        Sprites = [new Sprite("effects/bolt")],
        Colors = [Color.White, Color.Hex(0xFF9BDA)],
        Rate = 7,
        Lifetime = (0.12f, 0.3f),
        Radius = (0, 0.16f),
        Speed = (0.1f, 0.6f),
        Size = (0.14f, 0.28f),
        SizeOverLife = Twinkle,
    };

    /// <summary>In interface units: the rings that spread from the current level's button on the map.</summary>
    public static readonly ParticleEffect Ripples = new()
    {
        Sprites = [new Sprite("effects/ring")],
        Burst = 1,
        Rate = 1.2f,
        Lifetime = 1.7f,
        Size = 340,
        SizeOverLife = new Curve((0, 0.4f), (1, 1, Ease.Out)),
        AlphaOverLife = new Curve((0, 0.9f), (1, 0)),
    };

    /// <summary>
    /// Combines a burst with a rate that a duration limits. The alpha curve falls only between 0.8
    /// and 1 of a scrap's life, so one that lives 3 seconds fades over its last 0.6.
    /// </summary>
    public static readonly ParticleEffect Confetti = new()
    {
        Sprites = [new Sprite("effects/scrap"), new Sprite("effects/scrap"), Spark],
        Colors = [BallColors.Red, BallColors.Blue, BallColors.Yellow, Color.Hex(0x6BE585), Color.Hex(0xC58BFF), Color.White],
        Burst = 70,
        Rate = 60,
        Duration = 0.5f,
        Lifetime = (1.8f, 3),
        Direction = (62, 88),
        Speed = (7, 19),
        Drag = 2.2f,
        Gravity = new Vector2(0, -5),
        Size = (0.14f, 0.24f),
        Spin = (-240, 240),
        Tumble = (0.6f, 2),
        AlphaOverLife = new Curve((0.8f, 1), (1, 0)),
    };
}
