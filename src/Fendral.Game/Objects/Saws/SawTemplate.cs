/*
 * Builds the saw from a fixed root and a child blade, which carries the collider and reports
 * contacts through its ObjectPart. SawBehaviour pairs the two marks with the stops in order, so a
 * third stop gets no mark.
 */
namespace Fendral.Game.Objects.Saws;

/// <summary>A spinning blade, and the marks on the first two stops of its path.</summary>
public static class SawTemplate
{
    private const float Radius = 0.42f;
    private const float PictureSize = 0.96f;
    private const float TurnTime = 1.1f;

    /// <summary>
    /// Finds the blade by its child name, which must stay the same as in AddBlade. The linear full
    /// turn ends where it began, so the loop shows no jerk.
    /// </summary>
    private static readonly AnimationClip Spin =
        new AnimationClip(TurnTime, loops: true).Angle("Saw", (0, 0), (TurnTime, -360, Ease.Linear));

    public static readonly Template Saw = new("SawTemplate", saw => saw.Add(new SawBehaviour
    {
        Marks = [AddMark(saw, "FirstMarkPoint"), AddMark(saw, "SecondMarkPoint")],
        Outline = EraserOutline.AddTo(saw, EraserOutline.Round, new Vector2(PictureSize + 0.25f)).Transform,
        Blade = AddBlade(saw),
        Spin = saw.Add(new Animator(Spin)),
    }));

    private static ObjectPart AddBlade(SceneObject saw)
    {
        var blade = saw.AddChild("Saw");
        // The radius of 0.42 keeps the solid circle just inside the picture, whose half width is
        // 0.48.
        blade.Add(new CircleCollider2D { Radius = Radius });
        blade.AddPicture("hazards/saw", new Vector2(PictureSize));
        blade.AddChild("SawHub").AddPicture("hazards/hub", new Vector2(0.34f)).StaysUpright = true;
        return blade.Add(new ObjectPart(ObjectType.Saw));
    }

    private static Transform AddMark(SceneObject saw, string name) =>
        saw.AddChild(name).AddPicture("mechanisms/stop", new Vector2(0.26f), Orders.Modifier).Transform;
}
