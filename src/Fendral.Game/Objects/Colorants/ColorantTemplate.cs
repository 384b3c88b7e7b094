/*
 * Builds the colour pot with its trigger, tin, splash and animator. The template is neutral:
 * ColorantImpl.Awake picks the tin's sprite through SpriteOf and tints the splash. On contact with
 * a capture area it sets the Spill trigger and plays the splash.
 */
using Fendral.Game.Level.Effects;

namespace Fendral.Game.Objects.Colorants;

/// <summary>The colour pot: a brimming paint tin that splashes when a rope takes it in.</summary>
public static class ColorantTemplate
{
    /// <summary>
    /// Names both the trigger and the state it leads to.
    /// </summary>
    public const string Spill = "Spill";

    private const string Tin = "Tin";

    /// <summary>
    /// The drops are white so that the colour set on the splash shows true. They leave in an upward
    /// fan, from 10 to 170 degrees, and gravity pulls them down.
    /// </summary>
    private static readonly ParticleEffect Drops = EffectRecipes.Sparks with
    {
        Sprites = [new Sprite("ui/circle")],
        Colors = [Color.White],
        Direction = (10, 170),
        Gravity = new Vector2(0, -12),
        Size = (0.1f, 0.24f),
    };

    private static readonly AnimationClip Breathe = new AnimationClip(1.6f, loops: true)
        .ScaleX(Tin, (0, 1), (0.8f, 0.97f), (1.6f, 1))
        .ScaleY(Tin, (0, 1), (0.8f, 1.05f), (1.6f, 1));

    /// <summary>
    /// Width and height change in opposite ways, as if the tin kept its volume, and end at 1, where
    /// Breathe starts.
    /// </summary>
    private static readonly AnimationClip Squash = new AnimationClip(0.45f)
        .ScaleX(Tin, (0, 1.3f), (0.15f, 0.8f), (0.45f, 1, Ease.Back))
        .ScaleY(Tin, (0, 0.7f), (0.15f, 1.3f), (0.45f, 1, Ease.Back));

    private static readonly AnimatorController Controller =
        new AnimatorController("Idle", Breathe).State(Spill, Squash, then: "Idle").OnTrigger(Spill, Spill);

    public static readonly Template Pot = new("ColorantTemplate", pot =>
    {
        pot.Add(new CircleCollider2D { Radius = 0.3f, IsTrigger = true });
        // The tin has no sprite until Awake sets one from the record's colour.
        pot.Add(new ColorantBehaviour
        {
            Renderer = pot.AddChild(Tin).Add(
                new SpriteRenderer { Size = new Vector2(0.9f), SortingOrder = Orders.Modifier, StaysUpright = true }),
            Splash = pot.Add(new ParticleSystem(Drops) { PlaysOnEnable = false, SortingOrder = Orders.Effect }),
            Animator = pot.Add(new Animator(Controller)),
        });
    });

    /// <summary>
    /// A colour named Red would give "modifiers/pot-red", so the art must be named after the enum
    /// member in lower case.
    /// </summary>
    public static Sprite SpriteOf(ObjectColor color) => new($"modifiers/pot-{color}".ToLowerInvariant());
}
