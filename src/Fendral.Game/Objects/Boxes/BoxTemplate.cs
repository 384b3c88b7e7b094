/*
 * Builds a box from a floor picture, three obstacle walls and a lid that carries the handle. The
 * walls get their thickness and length only later, when BoxBehaviour receives its record and sets
 * their scales from the constants here. The lid has its own animator, which BoxHandleImpl drives
 * with the Pulled trigger.
 */
using Fendral.Game.Objects.Obstacles;

namespace Fendral.Game.Objects.Boxes;

/// <summary>Three walls, and on the right a lid with a ring to pull.</summary>
public static class BoxTemplate
{
    public const string Pulled = "pulled";
    /// <summary>
    /// BoxBehaviour divides this by the box's scale to cancel the stretch: at a scale of 2 the wall
    /// is 0.11 locally and 0.22 again once scaled.
    /// </summary>
    public const float NormalWallThickness = 0.22f;

    /// <summary>From the middle of the box to the middle of a wall.</summary>
    public const float HalfSide = 1;

    private const float HandleReach = 0.6f;

    /// <summary>
    /// Paths start at the lid, which holds the animator, so the ring is found as "Handle/Ring".
    /// </summary>
    private static readonly AnimationClip Beckon =
        new AnimationClip(1.2f, loops: true).Scale("Handle/Ring", (0, 1), (0.6f, 1.14f), (1.2f, 1));

    /// <summary>
    /// One swing lasts 0.14 s, which gives about seven before the lid is switched off after a
    /// second. The ring's single key holds it at 1.25.
    /// </summary>
    private static readonly AnimationClip Rattle = new AnimationClip(0.14f, loops: true)
        .Angle("Plate", (0, -2), (0.07f, 2), (0.14f, -2))
        .Scale("Handle/Ring", (0, 1.25f));

    /// <summary>
    /// Rattling has no way back to Shut; it loops until the lid's object is deactivated.
    /// </summary>
    private static readonly AnimatorController LidMotion =
        new AnimatorController("Shut", Beckon).State("Rattling", Rattle).OnTrigger(Pulled, "Rattling");

    public static readonly Template Box = new("BoxTemplate", box =>
    {
        box.AddPicture("mechanisms/box-floor", new Vector2(2 * HalfSide), Orders.Decoration);
        var lid = box.AddChild("Lid", new Vector2(HalfSide, 0));
        box.Add(new BoxBehaviour
        {
            Back = AddWall(box, "ObstacleBlock (1)", new Vector2(-HalfSide, 0)),
            Sides =
            [
                AddWall(box, "ObstacleBlock (2)", new Vector2(0, HalfSide)),
                AddWall(box, "ObstacleBlock (3)", new Vector2(0, -HalfSide)),
            ],
            Handle = DressLid(lid),
        });
    });

    private static Transform AddWall(SceneObject box, string name, Vector2 position) =>
        ObstacleTemplate.DressBlock(box.AddChild(name, position), ObstacleTemplate.BlockSprite).Transform;

    private static BoxHandleBehaviour DressLid(SceneObject lid)
    {
        // The top and bottom walls reach 0.11 inward from their centres at 1 and -1, which leaves
        // 2 - 0.22 = 1.78 for the lid between them.
        var size = new Vector2(NormalWallThickness, 2 * HalfSide - NormalWallThickness);
        // This collider is solid and keeps the side shut, whereas the handle's is a trigger that
        // only reports contacts.
        lid.Add(new BoxCollider2D { Size = size });
        var handle = lid.AddChild("Handle", new Vector2(HandleReach, 0));
        handle.Add(new CircleCollider2D { Radius = 0.2f, IsTrigger = true });
        // Measured from the lid, the stem runs from 0.02 to 0.46 and the ring from 0.37 to 0.83,
        // so they overlap and look joined.
        handle.AddChild("Stem", new Vector2(-0.36f, 0)).AddPicture("mechanisms/box-stem", new Vector2(0.44f, 0.16f));
        handle.AddChild("Ring").AddPicture("mechanisms/box-ring", new Vector2(0.46f)).StaysUpright = true;
        lid.AddChild("Plate").AddPicture("mechanisms/box-lid", size + new Vector2(0.04f, 0));
        return handle.Add(new BoxHandleBehaviour { Lid = lid.Add(new Animator(LidMotion)) });
    }
}
