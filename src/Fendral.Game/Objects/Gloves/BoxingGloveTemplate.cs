/*
 * Assembles a glove from a mount, a spring and a fist, and animates it in two states that follow
 * each other endlessly. The clips' opening events call the behaviour, which sets the record's
 * speed for the idle state and restores 1 for the punch.
 */
namespace Fendral.Game.Objects.Gloves;

/// <summary>A glove on a spring. It waits, draws back, and punches along its x axis.</summary>
public static class BoxingGloveTemplate
{
    private const string Fist = "GloveFist";
    private const float Rest = 0.7f;
    private const float DrawnBack = 0.56f;
    private const float Reach = 2;
    private const float IdleTime = 2;

    /// <summary>
    /// Rests for 1.3 s, then draws back to 0.56, where the punch starts, so there is no jump. At a
    /// speed of 2 the whole pause lasts 1 s.
    /// </summary>
    private static readonly AnimationClip Idle = Stretch(IdleTime, (0, Rest), (1.3f, Rest), (IdleTime, DrawnBack))
        .Event<BoxingGloveBehaviour>(0, glove => glove.OnIdleState());

    private static readonly AnimationClip Punch =
        Stretch(1, (0, DrawnBack), (0.24f, Reach, Ease.Linear), (0.32f, Reach - 0.1f), (0.4f, Reach), (1, Rest))
            .Event<BoxingGloveBehaviour>(0, glove => glove.OnHitState());

    private static readonly AnimatorController Punching =
        new AnimatorController("Idle", Idle, then: "Punch").State("Punch", Punch, then: "Idle");

    public static readonly Template Glove = new("BoxingGloveTemplate", glove =>
    {
        // The picture is 1 wide and centred at 0.5, so its left edge stays at the mount as the
        // parent is scaled, and a scale of 2 puts its right edge at x = 2.
        var spring = glove.AddChild("Spring").AddChild("Coils", new Vector2(0.5f, 0));
        spring.AddPicture("mechanisms/spring", new Vector2(1, 0.34f));

        var fist = glove.AddChild(Fist);
        fist.Add(new CircleCollider2D { Radius = 0.3f });
        fist.Add(new ObjectPart(ObjectType.BoxingGlove));
        fist.AddChild("Leather", new Vector2(-0.08f, 0)).AddPicture("mechanisms/glove", new Vector2(0.8f, 0.7f));

        glove.AddChild("Mount").AddPicture("mechanisms/mount", new Vector2(0.36f, 0.76f));
        glove.Add(new BoxCollider2D { Size = new Vector2(0.36f, 0.76f) });
        var outline = EraserOutline.AddTo(glove, EraserOutline.Block, new Vector2(1.5f, 1.05f));
        outline.Transform.LocalPosition = new Vector3(0.42f, 0, 0);
        glove.Add(new BoxingGloveBehaviour { Punching = glove.Add(new Animator(Punching)) });
    });

    /// <summary>
    /// The same keys serve as the fist's position and the spring's scale, which keeps the spring's
    /// end at the fist.
    /// </summary>
    private static AnimationClip Stretch(float duration, params Keyframe[] reach) =>
        new AnimationClip(duration).X(Fist, reach).ScaleX("Spring", reach);
}
