/*
 * Gives collectibles a shared look and motion. Dress adds the children that the clips move, and
 * AddAnimator joins the hover loop to a touch clip, which the caller gets from TouchClip and
 * completes with its own ending event. Both must act on the same owner, because the clips find
 * their children by name below the animator.
 */
using Fendral.Game.Level.Effects;
using Fendral.Game.Shell.Screens.Kit;

namespace Fendral.Game.Objects;

/// <summary>The look of keys and diamonds: they hover in a glow, and leap away when they are taken.</summary>
public static class Collectible
{
    public const string TouchAnimationTrigger = "Touch";
    /// <summary>
    /// Also the time of the last keys in TouchClip, where the picture has shrunk to 0 and the
    /// object can go unseen.
    /// </summary>
    public const float TouchDuration = 0.7f;

    /// <summary>
    /// These names serve both as child names in Dress and as paths in the clips, so a change here
    /// keeps the two in step.
    /// </summary>
    private const string Picture = "KeySprite";
    private const string Glow = "GlowEffect";

    /// <summary>
    /// With no burst, 2.5 twinkles a second that live about 0.75 s leave roughly two in view at a
    /// time.
    /// </summary>
    private static readonly ParticleEffect Twinkles = EffectRecipes.Glitter with
    {
        Colors = [Color.White],
        Burst = 0,
        Rate = 2.5f,
        Lifetime = (0.6f, 0.9f),
        Radius = (0.15f, 0.36f),
        Speed = 0,
        Gravity = default,
        Size = (0.12f, 0.22f),
    };

    private static readonly AnimationClip Hover = new AnimationClip(2, loops: true)
        .Y(Picture, (0, -0.03f), (1, 0.04f), (2, -0.03f))
        .Scale(Glow, (0, 0.85f), (1, 1.1f), (2, 0.85f));

    /// <summary>Each kind adds the event that ends it.</summary>
    public static AnimationClip TouchClip() => new AnimationClip(TouchDuration)
        .Y(Picture, (0, 0), (TouchDuration, 0.7f, Ease.Out))
        .Scale(Picture, (0, 1), (0.2f, 1.5f, Ease.Back), (0.45f, 1.5f), (TouchDuration, 0, Ease.In))
        .Scale(Glow, (0, 1), (0.4f, 2.2f, Ease.Out))
        .Alpha(Glow, (0, 1), (0.4f, 0));

    /// <summary>
    /// The trigger counts only from Hover, so a second touch can't restart the leap. Taken leads
    /// nowhere, which is why the touch clip needs an event to end the object.
    /// </summary>
    public static Animator AddAnimator(SceneObject owner, AnimationClip touch) => owner.Add(new Animator(
        new AnimatorController("Hover", Hover)
            .State("Taken", touch)
            .OnTrigger(TouchAnimationTrigger, "Taken", from: "Hover")));

    /// <summary>Adds the picture and its glow, and returns the twinkles round them.</summary>
    public static ParticleSystem Dress(SceneObject owner, Sprite sprite, float size, Color glow)
    {
        // The glow is 2.2 times as wide as the picture: 1.1 for a size of 0.5. Size sets the drawn
        // measure while the clips change scale, so one set of clips suits different sizes.
        owner.AddChild(Glow).Add(new SpriteRenderer
        {
            Sprite = Theme.Glow,
            Size = new Vector2(size * 2.2f),
            Color = glow,
            SortingOrder = Orders.Modifier,
        });
        var picture = owner.AddChild(Picture);
        picture.Add(new SpriteRenderer
        {
            Sprite = sprite,
            Size = new Vector2(size),
            SortingOrder = Orders.Ball,
            StaysUpright = true,
        });
        return owner.AddChild("Particle System").Add(new ParticleSystem(Twinkles) { SortingOrder = Orders.Ball });
    }
}
