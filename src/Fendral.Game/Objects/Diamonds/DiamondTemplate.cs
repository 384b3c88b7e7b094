using Fendral.Game.Shell.Screens.Kit;

namespace Fendral.Game.Objects.Diamonds;

/// <summary>The small diamond, which stops nothing, and the big one, which is solid.</summary>
public static class DiamondTemplate
{
    private static readonly Color Glow = Color.Hex(0xD6FAFF);

    private static readonly AnimationClip Touch = Collectible.TouchClip()
        .Event<DiamondBehaviour>(Collectible.TouchDuration, diamond => diamond.DeactivateAtEndAnimation());

    public static readonly Template Small = new("DiamondTemplate", diamond =>
    {
        diamond.Add(new CircleCollider2D { Radius = 0.18f, IsTrigger = true });
        diamond.Add(new DiamondBehaviour
        {
            Twinkles = Collectible.Dress(diamond, Icons.Crystal, size: 0.46f, Glow),
            Rigidbody = diamond.Add(new Rigidbody2D { Mass = 0.014f, LinearDamping = 4, GravityScale = 0 }),
            Animator = Collectible.AddAnimator(diamond, Touch),
        });
    });

    /// <summary>It gives way like a ball until it bursts, so that the rope which strikes it is not held up.</summary>
    public static readonly Template Big = new("DiamondBigTemplate", diamond =>
    {
        Collectible.Dress(diamond, new Sprite("modifiers/big-diamond"), size: 1.1f, Glow);
        Collectible.AddAnimator(diamond, AnimationClip.Still);
        diamond.Add(new Rigidbody2D { Mass = 0.5f, LinearDamping = 2, GravityScale = 0 });
        diamond.Add(new CircleCollider2D { Radius = 0.45f });
        diamond.Add(new DiamondBigBehaviour());
    });
}
