/*
 * Defines the key's look, its trigger circle and its touch clip, whose event at TouchDuration
 * deactivates the key, so that the object goes only once the animation triggered by KeyImpl has
 * run.
 */
using Fendral.Game.Shell.Screens.Kit;

namespace Fendral.Game.Objects.Keys;

/// <summary>The golden key that hovers on some levels.</summary>
public static class KeyTemplate
{
    private static readonly AnimationClip Touch =
        Collectible.TouchClip().Event<KeyBehaviour>(Collectible.TouchDuration, key => key.SceneObject.SetActive(false));

    public static readonly Template Key = new("KeyTemplate", key =>
    {
        Collectible.Dress(key, Icons.Key, size: 0.7f, glow: Color.Hex(0xFFF2A8));
        key.Add(new CircleCollider2D { Radius = 0.25f, IsTrigger = true });
        key.Add(new KeyBehaviour { Animator = Collectible.AddAnimator(key, Touch) });
    });
}
