/*
 * Builds the scene objects of the big ball and its pin, each from a lambda that adds children,
 * colliders, a behaviour and a looping animator. The animator sits on the root and its clips reach
 * their targets by child name, so "Bubble" and "Ring" must match the names passed to AddChild.
 * Only the ball has a Rigidbody2D, without gravity; the pin is a still trigger.
 */
namespace Fendral.Game.Objects.BigBalls;

/// <summary>The big ball, a bubble with room for seven balls, and the pin that pops it.</summary>
public static class BigBallTemplate
{
    private const float Radius = 0.64f;
    /// <summary>
    /// Enlarged so that 122/128 of the picture covers the collider's diameter: 1.28 * 128 / 122 is
    /// about 1.343.
    /// </summary>
    private const float PictureSize = Radius * 2 * 128 / 122;

    /// <summary>
    /// Width peaks while height is lowest, and the last key repeats the first so the loop closes
    /// without a jump.
    /// </summary>
    private static readonly AnimationClip Wobble = new AnimationClip(1.8f, loops: true)
        .ScaleX("Bubble", (0, 1.025f), (0.9f, 0.985f), (1.8f, 1.025f))
        .ScaleY("Bubble", (0, 0.985f), (0.9f, 1.025f), (1.8f, 0.985f));

    /// <summary>
    /// The ring has faded to 0 by the last key, which hides its leap from full size back to 0.2.
    /// </summary>
    private static readonly AnimationClip Beckon = new AnimationClip(1.4f, loops: true)
        .Scale("Ring", (0, 0.2f), (1.4f, 1, Ease.Out))
        .Alpha("Ring", (0.3f, 0.8f), (1.4f, 0));

    public static readonly Template BigBall = new("BigBallTemplate", ball =>
    {
        ball.Add(new BigBallBehaviour
        {
            Renderer = ball.AddChild("Bubble").Add(Picture("modifiers/bubble", PictureSize, Orders.Ball + 1)),
            Rigidbody = ball.Add(new Rigidbody2D { Mass = 1.5f, LinearDamping = 2, GravityScale = 0 }),
            Collider = ball.Add(new CircleCollider2D { Radius = Radius }),
        });
        ball.Add(new Animator(Wobble));
    });

    public static readonly Template Crusher = new("BigBallCrusherTemplate", pin =>
    {
        pin.AddChild("Ring").Add(Picture("effects/ring", size: 0.9f, Orders.Obstacle));

        // The picture has the needle's point in its middle.
        pin.AddChild("Pin").Add(Picture("modifiers/pin", size: 1.4f, Orders.Obstacle));
        pin.Add(new CircleCollider2D { Radius = 0.12f, IsTrigger = true });
        pin.Add(new BigBallCrusherBehaviour());
        pin.Add(new Animator(Beckon));
    });

    private static SpriteRenderer Picture(string art, float size, int order) =>
        new() { Sprite = new Sprite(art), Size = new Vector2(size), SortingOrder = order, StaysUpright = true };
}
