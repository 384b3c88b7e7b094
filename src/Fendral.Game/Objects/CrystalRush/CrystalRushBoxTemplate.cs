/*
 * Builds the box of a crystal rush: net, hoop, two knobs and a grip, tied together by a
 * CrystalRushBoxBehaviour through which the game logic reaches them. The beads come first, because
 * the drawing, the knobs' hinges and the behaviour share that one array, ordered from left to
 * right. When the rush ends, CrystalRushBoxImpl sets the FinalAnimation trigger, the controller
 * plays the closing clip, and the clip's last event starts the count of the catch.
 */
namespace Fendral.Game.Objects.CrystalRush;

/// <summary>A hoop between two knobs, with a chain of beads for a net. At the end it shuts like a purse.</summary>
public static class CrystalRushBoxTemplate
{
    public const string FinalAnimation = "FinalAnimation";

    private const float HalfMouth = 1.05f;
    private const float HalfShut = 0.14f;
    private const float NetDepth = 2.1f;
    private const float ClosingTime = 0.7f;

    /// <summary>One more than a multiple of twelve, so that both the catch area and the mesh come out even.</summary>
    private const int BeadCount = 49;

    /// <summary>
    /// The clip finds its targets by name, so these must match the children added in Box. The hoop
    /// shrinks by the same ratio as the knobs approach, 0.14 / 1.05 or about 0.13, which keeps its
    /// ends beside them.
    /// </summary>
    private static readonly AnimationClip Closing = new AnimationClip(ClosingTime)
        .X("LeftPoint", (0, -HalfMouth), (ClosingTime, -HalfShut))
        .X("RightPoint", (0, HalfMouth), (ClosingTime, HalfShut))
        .ScaleX("Hoop", (0, 1), (ClosingTime, HalfShut / HalfMouth))
        .Event<CrystalRushBoxBehaviour>(ClosingTime, box => box.Final());

    private static readonly AnimatorController Controller =
        new AnimatorController("Open", AnimationClip.Still).State("Shut", Closing).OnTrigger(FinalAnimation, "Shut");

    public static readonly Template Box = new("CrystalRushBoxTemplate", box =>
    {
        var net = box.AddChild("RopePointsParent");
        var beads = AddBeads(net);
        box.Add(new NetDrawing(beads));
        AddHoop(box.AddChild("Hoop"));
        AddKnob(box, "LeftPoint", side: -1, beads[0]);
        AddKnob(box, "RightPoint", side: 1, beads[^1]);
        var grip = box.AddChild("Grip", new Vector2(0, -1.3f));
        // The behaviour sits on the box, while the grip's collider and mouse handler sit on the
        // child and forward drags to it. The catch area gets no path here, since CrystalRushNet
        // fits it to the beads.
        grip.Add(new CrystalRushGrip(box.Add(new CrystalRushBoxBehaviour
        {
            Rigidbody = box.Add(new Rigidbody2D { Kind = BodyKind.Kinematic }),
            Grip = grip.Add(new BoxCollider2D { Size = new Vector2(4.9f, 4.6f), IsTrigger = true }),
            CatchArea = box.Add(new PolygonCollider2D { IsTrigger = true }),
            Animator = box.Add(new Animator(Controller)),
            RopePointsParent = net.Transform,
            Beads = beads,
        })));
    });

    private static SpriteRenderer Picture(string art, Vector2 size, int order) =>
        new() { Sprite = new Sprite(art), Size = size, SortingOrder = order };

    /// <summary>Diamonds fall in front of its far half and behind its near half.</summary>
    private static void AddHoop(SceneObject hoop)
    {
        var size = new Vector2(2.32f, 0.58f);
        hoop.Add(Picture("rush/hoop-far", size, Orders.Obstacle));
        hoop.Add(Picture("rush/hoop-near", size, Orders.Ball + 1));
    }

    private static void AddKnob(SceneObject box, string name, int side, Rigidbody2D bead)
    {
        var knob = box.AddChild(name, new Vector2(side * HalfMouth, 0));
        knob.Layer = Layers.Rope;
        knob.Transform.LocalScale = new Vector3(side, 1, 1);
        knob.Add(Picture("rush/knob", new Vector2(0.44f), Orders.Node));
        knob.Add(new CircleCollider2D { Radius = 0.16f });
        knob.Add(new HingeJoint2D { ConnectedBody = bead });
    }

    /// <summary>The beads lie on half an ellipse, and overlap so that nothing slips between them.</summary>
    private static Rigidbody2D[] AddBeads(SceneObject net)
    {
        var beads = new Rigidbody2D[BeadCount];
        for (var i = 0; i < BeadCount; i++)
        {
            // The angle runs from 180 to 360 degrees: bead 0 lies at (-1.05, 0), bead 24 at the
            // bottom (0, -2.1) and bead 48 at (1.05, 0), so both ends meet the knobs.
            var place = Angles.Direction(180 + 180f * i / (BeadCount - 1)) * new Vector2(HalfMouth, NetDepth);
            var bead = net.AddChild("NetPoint", place);
            bead.Layer = Layers.Rope;
            bead.Add(new CircleCollider2D { Radius = 0.1f });
            // Each bead hangs on the one before it. The first has none, and a knob's own hinge
            // holds it, as another does the last.
            bead.Add(new HingeJoint2D { ConnectedBody = i > 0 ? beads[i - 1] : null });
            beads[i] = bead.Add(new Rigidbody2D { Mass = 0.1f, GravityScale = 1, AngularDamping = 5 });
        }

        return beads;
    }
}
