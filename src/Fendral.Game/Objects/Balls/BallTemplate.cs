namespace Fendral.Game.Objects.Balls;

/// <summary>A ball of any colour and form, and what can be shown in its place.</summary>
public static class BallTemplate
{
    public const float Radius = 0.18f;

    /// <summary>The pictures leave a margin for their shadow.</summary>
    private const float PictureSize = Radius * 2 * 128 / 112;

    public static readonly Template Ball = new("BallTemplate", ball => ball.Add(new BallBehaviour
    {
        Renderer = ball.Add(new SpriteRenderer { Size = new Vector2(PictureSize), SortingOrder = Orders.Ball, StaysUpright = true }),
        Rigidbody = ball.Add(new Rigidbody2D { Mass = 0.2f, LinearDamping = 2, GravityScale = 0 }),
        Collider = ball.Add(new CircleCollider2D { Radius = Radius }),
    }));

    public static readonly Template Bomb = new("BombTemplate", bomb =>
    {
        bomb.Add(Marker("level/bomb", size: 0.56f));
        bomb.Add(new Animator(new AnimationClip(0.25f, loops: true).Scale("", (0, 1), (0.12f, 1.25f), (0.25f, 1))));
    });

    public static readonly Template WrongEmoji = new("WrongEmojiTemplate", cross =>
    {
        cross.Add(Marker("level/wrong", size: 0.5f));
        cross.Add(new Animator(new AnimationClip(0.3f).Scale("", (0, 0), (0.3f, 1, Ease.Back))));
    });

    /// <summary>Blue and yellow only: a red ball shows the player's skin, whatever its form.</summary>
    public static Sprite SpriteOf(ObjectColor color, ObjectForm form) => new($"balls/{color}-{form}".ToLowerInvariant());

    private static SpriteRenderer Marker(string art, float size) =>
        new() { Sprite = new Sprite(art), Size = new Vector2(size), SortingOrder = Orders.Effect, StaysUpright = true };
}
