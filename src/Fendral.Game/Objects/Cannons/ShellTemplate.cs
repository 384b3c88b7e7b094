/*
 * Builds both kinds of shot and the splinters they leave. MakeFly gives a shot its body and
 * ShellBehaviour; the cannon then links its logic and pushes it off. The splinters come from
 * ShellBehaviour.Burst and remove themselves.
 */
using Fendral.Game.Level.Effects;

namespace Fendral.Game.Objects.Cannons;

/// <summary>What a cannon fires: the arrow that cuts ropes, and the plain shell that swells a ball.</summary>
public static class ShellTemplate
{
    /// <summary>
    /// CannonBehaviour compares a record's template with this one to choose the barrel's look.
    /// </summary>
    public static readonly Template Arrow = new("ArrowTemplate", arrow =>
    {
        arrow.AddPicture("hazards/arrow", new Vector2(0.72f, 0.27f), Orders.Ball);
        // The collider is slimmer than the picture, 0.08 against 0.27, so a near miss along the
        // shaft doesn't count.
        arrow.Add(new BoxCollider2D { Size = new Vector2(0.6f, 0.08f), IsTrigger = true });
        MakeFly(arrow, ObjectType.Arrow, shellSpeed: 250);
    });

    public static readonly Template Plain = new("ShellTemplate", shell =>
    {
        shell.AddPicture("mechanisms/shell", new Vector2(0.42f, 0.28f), Orders.Ball);
        shell.Add(new CircleCollider2D { Radius = 0.13f, IsTrigger = true });
        MakeFly(shell, ObjectType.Shell, shellSpeed: 200);
    });

    public static readonly Template Splinters = new("SplintersTemplate", splinters =>
    {
        var sparks = EffectRecipes.Sparks with { Burst = 6, Speed = (1, 3) };
        splinters.Add(new ParticleSystem(sparks) { SortingOrder = Orders.Effect });
        // The event on the clip's last key, at one second, destroys the object once its sparks
        // have had their time.
        var life = new AnimationClip(1).Event<ParticleSystem>(1, spent => spent.SceneObject.Destroy());
        splinters.Add(new Animator(life));
    });

    /// <summary>
    /// The kind decides in ShellImpl whether a rope ends the flight. Without gravity, the single
    /// push isn't bent downward.
    /// </summary>
    private static void MakeFly(SceneObject shell, ObjectType kind, float shellSpeed) => shell.Add(new ShellBehaviour
    {
        CurrentObjectType = kind,
        ShellSpeed = shellSpeed,
        Rigidbody = shell.Add(new Rigidbody2D { GravityScale = 0 }),
    });
}
