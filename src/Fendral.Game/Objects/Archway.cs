using Fendral.Game.Level.Effects;

namespace Fendral.Game.Objects;

/// <summary>
/// The body of a multiplier or a converter: a beam one unit long, stretched by its scale, from a big post that bears a
/// sign to a small one. Nothing of it is solid.
/// </summary>
public sealed class Archway : Component
{
    public const int SignOrder = Orders.Rope;

    /// <summary>High enough for a tutorial's lift to clear its dimming.</summary>
    private const int BeamOrder = 4;

    /// <summary>The width that the stream crosses in its authored lifetime.</summary>
    private const float DefaultScaleX = 2;

    private const float BeamThickness = 0.3f;
    private const string Pass = "Pass";

    private static readonly ParticleEffect StreamEffect = new()
    {
        Sprites = [EffectRecipes.Spark],
        Rate = 9,
        Area = new Vector2(0, 0.2f),
        Direction = 0,
        Speed = DefaultScaleX,
        Size = (0.08f, 0.17f),
        AlphaOverLife = new Curve((0.8f, 0.9f), (1, 0)),
    };

    private static readonly AnimationClip Shimmer = new AnimationClip(1.6f, loops: true)
        .Alpha("Beam", (0, 0.75f), (0.8f, 0.9f), (1.6f, 0.75f));

    private static readonly AnimationClip Flash = new AnimationClip(0.25f)
        .Alpha("Beam", (0, 1), (0.25f, 0.75f))
        .Scale("BigSquare/Face", (0, 1.25f), (0.25f, 1));

    private static readonly AnimatorController Controller =
        new AnimatorController("Idle", Shimmer).State(Pass, Flash, then: "Idle").OnTrigger(Pass, Pass);

    /// <summary>The front of the big post, for the sign.</summary>
    public required SceneObject Face { get; init; }

    public required IReadOnlyList<Transform> Posts { get; init; }

    public required ParticleSystem Stream { get; init; }

    public required Animator Animator { get; init; }

    public static Archway AddTo(SceneObject owner, Sprite post, Color beam)
    {
        owner.Add(new BoxCollider2D { Size = new Vector2(1, BeamThickness), IsTrigger = true });
        owner.AddChild("Beam").Add(new SpriteRenderer
        {
            Sprite = new Sprite("modifiers/beam"),
            Size = new Vector2(1, BeamThickness * 1.4f),
            Color = beam,
            SortingOrder = BeamOrder,
        });
        var big = owner.AddChild("BigSquare", new Vector2(-0.5f, 0));
        var small = owner.AddChild("SmallSquare", new Vector2(0.5f, 0));
        var face = big.AddChild("Face");
        face.Add(Post(post, size: 0.74f));
        small.Add(Post(post, size: 0.48f));
        return owner.Add(new Archway
        {
            Face = face,
            Posts = [big.Transform, small.Transform],
            Stream = big.Add(new ParticleSystem(StreamEffect) { SortingOrder = BeamOrder + 1 }),
            Animator = owner.Add(new Animator(Controller)),
        });
    }

    /// <summary>Undoes the stretch for the posts, and lets the stream reach from one to the other.</summary>
    public void FitToScale()
    {
        var scale = Transform.LocalScale;
        foreach (var post in Posts)
        {
            post.LocalScale = Vector3.One / scale;
        }

        Stream.Effect = StreamEffect with { Lifetime = StreamEffect.Lifetime.Max * scale.X / DefaultScaleX };
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.ToObjectType() == ObjectType.Ball)
        {
            Animator.SetTrigger(Pass);
        }
    }

    private static SpriteRenderer Post(Sprite sprite, float size) =>
        new() { Sprite = sprite, Size = new Vector2(size), SortingOrder = Orders.Obstacle, StaysUpright = true };
}
