/*
 * Builds the stage of the portal mini-game: scenery, colliders, the swaying tube and the parts
 * that PortalFinishBehaviour hands to the game logic. A ball leaves the tube, is split off by the
 * dividers into a funnel, jumps to the spout of the same colour and lands in the cup below, so one
 * zone index from 0 to 2 ties together colour, spout, cup and reward. The funnels are made at x 0
 * and spread out by PortalFinishImpl, which also fills the tube from the Hoop template. Several
 * distances and names here have counterparts in PortalFinishImpl and must change along with them.
 */
using Fendral.Game.Finishes.Staging;

namespace Fendral.Game.Finishes.Portal;

/// <summary>
/// A sweet machine: a tube of balls over three coloured funnels, each of which ends in the spout of its colour.
/// </summary>
public static class PortalStage
{
    private const float Z = 54;
    private const float CarrierY = 19.8f;
    private const float FunnelY = 17;
    private const float SpoutY = 14.3f;
    private const float CupY = 10.2f;
    /// <summary>
    /// Has to match the shuffle offsets of -2.5, 0 and 2.5 in PortalFinishImpl, which place the
    /// funnels; here it only places the dividers and paddles between them.
    /// </summary>
    private const float FunnelSpacing = 2.5f;
    /// <summary>
    /// Puts the cups at -3.6, 0 and 3.6. PortalFinishImpl draws its zone borders at -1.75 and 1.75,
    /// close to the midpoints, so a new spacing needs new borders there.
    /// </summary>
    private const float CupSpacing = 3.6f;
    private const float BallRadius = 0.55f;

    /// <summary>By landing zone, from left to right.</summary>
    private static readonly Color[] ZoneColors = [Toy.Teal, Toy.Gold, Toy.Violet];

    private static readonly Mesh Ball = Solids.Ball(BallRadius);
    private static readonly Mesh Stripe = Solids.Ring(BallRadius - 0.07f, 0.1f, sides: 20);

    public static IReadOnlyList<Template> Layouts { get; } =
    [
        new("PortalFinish", stage => Build(stage, period: 2.8f, hasPaddles: false)),
        new("PaddlePortalFinish", stage => Build(stage, period: 2.3f, hasPaddles: true)),
    ];

    /// <summary>
    /// Both layouts share this stage; the paddle one also sways faster, crossing from side to side
    /// in 1.15 seconds instead of 1.4.
    /// </summary>
    private static void Build(SceneObject stage, float period, bool hasPaddles)
    {
        stage.SetScene("sweetshop", new Vector3(0, 19, Z), radius: 15);
        AddCabinet(stage);
        AddDividers(stage);
        if (hasPaddles)
        {
            AddPaddle(stage, -FunnelSpacing / 2, turnSeconds: 1.9f);
            AddPaddle(stage, FunnelSpacing / 2, turnSeconds: -1.5f);
        }

        // Far wider than the stage, so that no ball can miss it.
        stage.Add(Collider3D.Box(new Vector3(200, 10, 20), new Vector3(0, CupY - 4.6f, Z)).AsTrigger());
        // The tube comes first because the ball template below captures its holder, whose going
        // inactive is what lets the balls fall.
        var holder = AddTube(stage, period);
        stage.Add(new PortalFinishBehaviour
        {
            HoopsHolder = holder,
            Hoop = new Template("Ball", ball => DressBall(ball, holder)),
            FinishStands = [.. ZoneColors.Select((color, zone) => AddCup(stage, zone, color))],
            Portals = [.. ZoneColors.Select((color, zone) => AddPortal(stage, zone, color))],
        });
    }

    private static float CupX(int zone) => (zone - 1) * CupSpacing;

    private static void DressBall(SceneObject ball, SceneObject holder)
    {
        // The inner Add runs first and returns the body that HeldByHolder is to free. Toss stays
        // at zero, so a ball starts its fall from rest, unlike the flaps.
        ball.Add(new HeldByHolder(holder, ball.Add(new Rigidbody3D { IsKinematic = true, StaysInPlane = true })));
        var skin = ball.AddChild(FinishHoop.HoopsTargetName).Showing(Ball, Toy.Pink);
        skin.AddSolid(Stripe, Toy.Cream, 0, 0, 0).Turned(20, 0, Rng.Range(0f, 180f));
        // The collider belongs on this child: the portal and the landing code take the collider's
        // parent to be the ball, and the portal looks for the Rigidbody3D there.
        skin.Add(Collider3D.Sphere(BallRadius).Bouncing(0.15f));
        // Pay finds this child by its name and detaches it, so it must sit directly under the
        // ball.
        ball.AddChild(PortalFinishImpl.HoopFinishParticleTemplate).Scaled(1.4f)
            .AddBurst(StageEffects.Crystals with { Burst = 5 });
    }

    private static void AddCabinet(SceneObject stage)
    {
        stage.AddSolid(Solids.Box(11.6f, 28, 1, bevel: 0.45f), Toy.Navy, 0, 21, Z + 2.2f, Surface.Matte);
        stage.AddSolid(Solids.Box(13, 6, 6, bevel: 0.4f), Toy.Pink, 0, CupY - 4.3f, Z, Surface.Matte);
        // This bar spans y 14.75 to 16.45, in front of the gap between funnels and spouts, and so
        // covers the jump from one to the other.
        stage.AddSolid(Solids.Box(12.4f, 1.7f, 3.4f, bevel: 0.5f), Toy.Cream, 0, 15.6f, Z + 0.3f);
        stage.AddSolid(Solids.Box(11.6f, 0.5f, 0.6f, bevel: 0.2f), Toy.Wood, 0, CarrierY + 5.5f, Z + 1.5f);
        var stripe = Solids.Box(1.15f, 28, 0.2f);
        foreach (var x in (float[])[-4.6f, -2.3f, 0, 2.3f, 4.6f])
        {
            stage.AddSolid(stripe, Toy.Navy.Paler(0.08f), x, 21, Z + 1.75f, Surface.Matte with { CastsShadow = false });
        }

        foreach (var x in (float[])[-5.8f, 5.8f])
        {
            stage.AddSolid(Solids.Box(1, 28, 1.6f, bevel: 0.4f), Toy.Pink, x, 21, Z + 1.8f);
            AddLollipop(stage, 0.84f * x, x < 0 ? Toy.Green : Toy.Orange);
            stage.AddBulbs(new Vector3(x, 17.6f, Z + 1), new Vector3(x, 32, Z + 1), count: 10, radius: 0.27f);
        }
    }

    private static void AddLollipop(SceneObject stage, float x, Color color)
    {
        stage.AddSolid(Solids.Cylinder(0.1f, 2.6f), Toy.Cream, x, FunnelY + 0.6f, Z - 1);
        var sweet = stage.AddChild("Lollipop", x, FunnelY + 2.3f, Z - 1.1f);
        sweet.AddSolid(Solids.Ring(0.65f, 0.18f).AlongZ(), color, 0, 0, 0);
        sweet.AddSolid(Solids.Ring(0.36f, 0.18f).AlongZ(), Toy.Cream, 0, 0, 0);
        sweet.AddBall(0.24f, color, 0, 0, 0);
    }

    /// <summary>Between them every ball has to take one funnel or the next.</summary>
    private static void AddDividers(SceneObject stage)
    {
        // At x -1.25 and 1.25 these stand midway between neighbouring funnels.
        foreach (var x in (float[])[-FunnelSpacing / 2, FunnelSpacing / 2])
        {
            stage.AddBall(0.2f, Toy.Cream, x, FunnelY + 0.9f, Z).Add(Collider3D.Sphere(0.2f));
            stage.AddChild("Divider", x, FunnelY - 0.5f, Z).Add(Collider3D.Box(new Vector3(0.3f, 2.6f, 2)));
            var pane = new Vector3(0.3f, 5, 2);
            var mesh = Solids.Box(pane.X, pane.Y, pane.Z);
            // The factor puts the panes at about -3.94 and 3.94, outside the outer funnels at -2.5
            // and 2.5, to keep balls from leaving sideways.
            stage.AddSolid(mesh, Toy.Crystal.WithAlpha(0.3f), 3.15f * x, FunnelY + 1.5f, Z).Add(Collider3D.Box(pane));
        }
    }

    /// <summary>
    /// The sign of turnSeconds sets the direction and its size the time of one turn, so the two
    /// paddles turn opposite ways and drift out of step.
    /// </summary>
    private static void AddPaddle(SceneObject stage, float x, float turnSeconds)
    {
        var size = new Vector3(1.7f, 0.3f, 1.4f);
        var paddle = stage.AddSolid(Solids.Box(size.X, size.Y, size.Z, bevel: 0.14f), Toy.Orange, x, FunnelY + 3.3f, Z);
        paddle.Playing(Motions.Spin(turnSeconds)).Add(Collider3D.Box(size));
        paddle.AddSolid(Solids.Cylinder(0.24f, 2.6f).AlongZ(), Toy.Cream, 0, 0, 0.5f);
    }

    private static SceneObject AddTube(SceneObject stage, float period)
    {
        // The underside of the lowest ball: 3 - 0.55 = 2.45 above the carrier.
        const float Mouth = PortalFinishImpl.StackHeight - BallRadius;
        // Release looks for the Animator on the holder's parent, so the motion must be on this
        // object and the holder directly below it.
        var carrier = stage.AddChild("Carrier", 0, CarrierY, Z).Playing(Motions.SwayX(-2.8f, 2.8f, period));
        var glass = new Surface(Gloss: 1, Glow: 0.5f);
        carrier.AddSolid(Solids.Cylinder(0.72f, 12), Toy.Crystal.WithAlpha(0.16f), 0, Mouth + 6, 0, glass);
        carrier.AddSolid(Solids.Ring(0.76f, 0.16f), Toy.Cream, 0, Mouth + 0.15f, 0);
        carrier.AddSolid(Solids.Ring(0.76f, 0.16f), Toy.Cream, 0, 5.5f, 0);
        carrier.AddSolid(Solids.Box(2, 1, 0.8f, bevel: 0.25f), Toy.Orange, 0, 5.5f, 1.2f);
        // The flaps are 0.3 thick, so lowering their centre by 0.15 brings their tops level with
        // the mouth, right under the lowest ball.
        var holder = carrier.AddChild("HoopsHolder", 0, Mouth - 0.15f, 0);
        foreach (var side in (float[])[-1, 1])
        {
            var flap = holder.AddSolid(Solids.Box(0.9f, 0.3f, 1.5f, bevel: 0.12f), Toy.Orange, side * 0.45f, 0, 0);
            var body = flap.Add(new Rigidbody3D { IsKinematic = true });
            // Release unparents the flaps as it turns the holder off, which keeps them active, so
            // that this component can throw them outwards, left and right.
            flap.Add(new HeldByHolder(holder, body) { Toss = new(side * 9, 3, -4) });
        }

        return holder;
    }

    private static Transform AddPortal(SceneObject stage, int zone, Color color)
    {
        // The exit must stay two levels below the stage, since the portal reparents a ball to the
        // exit's grandparent.
        var spout = stage.AddChild("Spout", CupX(zone), SpoutY, Z);

        // A ball comes out here, and goes on as a part of the stage, the exit's grandparent.
        var exit = spout.AddChild("Exit");
        spout.AddSolid(Solids.Cylinder(0.85f, 1.6f), color, 0, 0, 0);
        spout.AddSolid(Solids.Ring(0.85f, 0.22f), color.Paler(), 0, -0.75f, 0, Scenery.Lamp with { Glow = 0.3f });

        // Starts at x 0 because ShufflePortals adds an offset to the position instead of setting
        // it.
        var funnel = stage.AddChild("Portal", 0, FunnelY, Z);
        funnel.AddSolid(Solids.Frustum(0.7f, 1.1f, 1.3f), color, 0, 0, 0);
        funnel.AddSolid(Solids.Ring(1.02f, 0.17f), color.Paler(), 0, 0.68f, 0, Scenery.Lamp with { Glow = 0.3f });
        funnel.AddChild("Inflow", 0, 0.9f, 0)
            .AddAmbience(StageEffects.Inflow(1.5f, color) with { Direction = (35, 145), Rate = 10 });
        // Reaches from 0.6 to 1.4 below the funnel's centre, so a ball is taken only once it has
        // sunk into the funnel.
        funnel.Add(Collider3D.Box(new Vector3(1.3f, 0.8f, 2), -Vector3.UnitY).AsTrigger());
        funnel.Add(new FinishPortalObjectsBehaviour
        {
            HoopParticle = funnel.AddChild("HoopParticle", 0, 0.7f, 0).AddBurst(StageEffects.Sparks with { Burst = 5 }),
            SecondPortal = exit.Transform,
        });
        return funnel.Transform;
    }

    private static Transform AddCup(SceneObject stage, int zone, Color color)
    {
        var cup = stage.AddChild("Stand", CupX(zone), CupY, Z);
        cup.AddSolid(Solids.Frustum(1.2f, 1.5f, 2.4f, bevel: 0.1f), color, 0, -0.1f, 0);
        cup.AddSolid(Solids.Cylinder(1.4f, 0.1f), color.Deeper(0.7f), 0, 1.1f, 0, Surface.Matte);
        cup.AddSolid(Solids.Ring(1.46f, 0.17f), color.Paler(), 0, 1.12f, 0);
        cup.AddCaption($"{PortalFinishImpl.FinishRewards[zone]}", size: 1.05f, 0, -0.1f, -1.4f);
        // Pay requires an Animator on the stand and fires this trigger for each paying ball.
        cup.Add(new Animator(Motions.SwellOn(PortalFinishImpl.LandedTrigger, 1.12f)));
        return cup.Transform;
    }
}
