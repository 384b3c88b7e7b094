/*
 * Lays out the beam with its sweep disc, eraser outline and hub, and turns it by one looping clip
 * that finds its targets by child name.
 */
namespace Fendral.Game.Objects.Balks;

/// <summary>A toothed beam that turns about its middle, over a faint disc that shows its sweep.</summary>
public static class RotateBalkTemplate
{
    private const float Length = 2.4f;
    private const float TurnTime = 8;

    /// <summary>
    /// Linear easing keeps the speed constant across the loop's seam: 360 degrees in 8 seconds is
    /// 45 a second at animator speed 1.
    /// </summary>
    private static readonly Keyframe[] FullTurn = [(0, 0), (TurnTime, 360, Ease.Linear)];

    private static readonly AnimationClip Turning =
        new AnimationClip(TurnTime, loops: true).Angle("Beam", FullTurn).Angle(EraserOutline.ObjectName, FullTurn);

    public static readonly Template Balk = new("RotateBalkTemplate", balk =>
    {
        balk.AddPicture("hazards/sweep", new Vector2(Length), Orders.Decoration);
        EraserOutline.AddTo(balk, EraserOutline.Block, new Vector2(Length + 0.3f, 0.62f));
        balk.Add(new RotateBalkBehaviour { Beam = AddBeam(balk), Turning = balk.Add(new Animator(Turning)) });
        balk.AddChild("Hub").AddPicture("hazards/hub", new Vector2(0.46f)).StaysUpright = true;
    });

    private static ObjectPart AddBeam(SceneObject balk)
    {
        var beam = balk.AddChild("Beam");
        // The collider is 2.3 by 0.24 under a picture of 2.4 by 0.4, so the picture's rim touches
        // nothing.
        beam.Add(new BoxCollider2D { Size = new Vector2(Length - 0.1f, 0.24f) });
        beam.AddPicture("hazards/balk", new Vector2(Length, 0.4f));
        beam.AddChild("BalkTip", new Vector2(Length / 2, 0));
        beam.AddChild("BalkTip", new Vector2(-Length / 2, 0));
        return beam.Add(new ObjectPart(ObjectType.RotateBalk));
    }
}
