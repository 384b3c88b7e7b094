/*
 * Defines the frame's scene object as four child sides, each with a coil, an arc, a trigger
 * collider and an animator that swaps the arc's material. The collider's size is provisional and
 * the arc has no points until ElectricSide.Span lays the side out.
 */
namespace Fendral.Game.Objects.ElectricFrames;

/// <summary>Four flickering arcs between four coils. They get their places from the board.</summary>
public static class ElectricFrameTemplate
{
    private const float ArcWidth = 0.3f;
    private const float FlickerTime = 0.27f;

    private static readonly Material[] Arcs =
        [.. Enumerable.Range(1, 3).Select(number => new Material(new Sprite($"hazards/arc-{number}"), TileLength: 4))];

    /// <summary>
    /// The value climbs from 0 to 3 in 0.27 s, so each material shows for 0.09 s; the remainder
    /// turns the final 3 into index 0.
    /// </summary>
    private static readonly AnimationClip Flicker = new AnimationClip(FlickerTime, loops: true).Drive(
        "",
        (side, frame) => side.SceneObject.RequireComponent<LineRenderer>().Material = Arcs[(int)frame % Arcs.Length],
        (0, 0),
        (FlickerTime, Arcs.Length, Ease.Linear));

    /// <summary>
    /// The order matters: ElectricFrameImpl pairs sides with corners by index.
    /// </summary>
    public static readonly Template Frame = new("ElectricFrameTemplate", frame => frame.Add(new ElectricFrameBehaviour
    {
        Sides = [.. ((string[])["Bottom", "Right", "Top", "Left"]).Select(name => AddSide(frame, name))],
    }));

    private static ElectricSide AddSide(SceneObject frame, string name)
    {
        var side = frame.AddChild(name);
        var arc = side.Add(new LineRenderer { Width = ArcWidth, SortingOrder = Orders.Outline });
        side.Add(new Animator(Flicker));
        side.AddPicture("hazards/coil", new Vector2(0.44f)).StaysUpright = true;
        return new ElectricSide(
            side.Add(new ObjectPart(ObjectType.ElectricFrame)),
            side.Add(new BoxCollider2D { Size = Vector2.One, IsTrigger = true }),
            arc);
    }
}
