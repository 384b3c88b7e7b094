/*
 * Builds the two layouts of the wheel game out of simple solids. Build sets up the scene, mill,
 * turning wheel, gun and hole, then adds a behaviour holding the parts that WheelFinishImpl works
 * with. AddSail and AddSlat make the panels under the names that WheelFinishImpl searches for, and
 * AddHole returns the animator that answers a hit. The hub and the depth of the mill derive from
 * Hole, so they follow when it is moved in Z.
 */
using Fendral.Game.Finishes.Guns;
using Fendral.Game.Finishes.Staging;

namespace Fendral.Game.Finishes.Wheel;

/// <summary>A windmill under the stars, whose sails pass before a black hole in its door.</summary>
public static class WheelStage
{
    private const float FloorY = 2.4f;
    private const float HoleRadius = 0.68f;
    private const float WheelRadius = 2.15f;
    private const float PanelSize = 1.35f;
    private const float HoopScale = 0.75f;

    /// <summary>Fast enough for the last shot to arrive while hits still count.</summary>
    private const float HoopSpeed = 18;

    private static readonly Vector3 Hole = new(0, 4.75f, 39.6f);
    /// <summary>
    /// The hub is one wheel radius above the hole and 0.9 nearer the gun, so a sail at the bottom
    /// of its turn has its centre straight before the hole: 6.9 - 2.15 = 4.75.
    /// </summary>
    private static readonly Vector3 Hub = Hole + new Vector3(0, WheelRadius, -0.9f);
    /// <summary>
    /// Indexed by sail, so panelCount must not pass five.
    /// </summary>
    private static readonly Color[] PanelColors = [Toy.Pink, Toy.Teal, Toy.Orange, Toy.Green, Toy.Violet];

    private static readonly Template Hoop = new("Hoop", hoop =>
    {
        // Flight time shrinks by hurry, and the fall grows with the square of time, so gravity is
        // scaled by hurry squared to keep the arc of the slower shot. At a hurry of 2, half the
        // time under fourfold gravity gives the same drop.
        var hurry = HoopSpeed / Gunner.SpeedAlong(WheelFinishImpl.ShotTrajectoryLength);
        var body = new Rigidbody3D { Mass = WheelFinishImpl.ShotPower / HoopSpeed, GravityScale = hurry * hurry };
        HoopTemplate.Dress(hoop, Toy.Gold, body, HoopScale);
    });

    /// <summary>
    /// Sails pass every 1.3 seconds in the first layout (6.5 / 5) and every 1.15 in the second (4.6
    /// / 4), which turns the other way and sways the aim further.
    /// </summary>
    public static IReadOnlyList<Template> Layouts { get; } =
    [
        new("WheelFinish", stage => Build(stage, panelCount: 5, turnSeconds: -6.5f, sway: 0.2f)),
        new("SwayingWheelFinish", stage => Build(stage, panelCount: 4, turnSeconds: 4.6f, sway: 0.85f)),
    ];

    private static void Build(SceneObject stage, int panelCount, float turnSeconds, float sway)
    {
        stage.SetScene("night", new Vector3(0, 5.5f, 38.5f), radius: 7);
        stage.AddFloor(FloorY, near: 30, far: 44, Toy.Teal.Deeper(0.35f), Toy.Teal.Deeper(0.42f));
        AddMill(stage);
        var wheel = stage.AddChild("Wheel", Hub.X, Hub.Y, Hub.Z).Playing(Motions.Spin(turnSeconds));
        // Select is lazy: the sails are built when this is spread into BrokenPanels below. Going
        // through it twice would build a second set.
        var panels = Enumerable.Range(0, panelCount).Select(i => AddSail(wheel, 360f * i / panelCount, PanelColors[i]));

        const float GunScale = 0.8f;
        var line = new AimingLine(Anchors: 21, Dots: 18, DotRadius: 0.085f);
        var gun = stage.AddGun(
            new Vector3(0, FloorY + GunTemplate.Height * GunScale, 34.4f), Toy.Violet, line, GunScale);
        stage.AddSweep(gun, WheelFinishImpl.ShotTrajectoryLength, Hole, Motions.SwayX(-sway, sway, period: 3.4f));
        // Smaller than the hole by the scaled hoop's radius, so a hoop centred inside the disc
        // clears the rim.
        stage.Add(Collider3D.Disc(HoleRadius - HoopTemplate.Radius * HoopScale, 0.6f, Hole).AsTrigger());
        stage.AddSolid(Solids.Cylinder(0.78f, 0.3f, bevel: 0.12f).AlongZ(), Toy.Cream, Hub.X, Hub.Y, Hub.Z - 0.1f);
        stage.AddSolid(Solids.Cylinder(0.68f, 0.3f, bevel: 0.1f).AlongZ(), Toy.Navy, Hub.X, Hub.Y, Hub.Z - 0.16f);
        stage.Add(new WheelFinishBehaviour
        {
            Gun = gun,
            Hoop = Hoop,
            BrokenPanels = [.. panels],
            HoleAnimator = AddHole(stage),
            ResultCounter = [stage.AddCaption($"{WheelFinishImpl.Reward}", size: 0.48f, Hub.X, Hub.Y, Hub.Z - 0.3f)],
        });
    }

    private static void AddMill(SceneObject stage)
    {
        var z = Hole.Z + 1.4f;
        stage.AddBlock(new Vector3(3.4f, 6, 2.4f), Toy.Cream, 0, FloorY + 2.8f, z, bevel: 0.35f);
        stage.AddSolid(Solids.Box(3.7f, 0.7f, 2.7f, bevel: 0.2f), Toy.Violet, 0, FloorY + 0.25f, z);
        stage.AddSolid(Solids.Frustum(2.35f, 0.1f, 2.5f, bevel: 0.1f), Toy.Pink, 0, FloorY + 7, z + 0.5f);
        stage.AddBall(0.26f, Toy.Gold, 0, FloorY + 8.35f, z + 0.5f, Scenery.Lamp);
        stage.AddSolid(Solids.Cylinder(0.2f, 1.2f).AlongZ(), Toy.Wood, Hub.X, Hub.Y, Hub.Z + 0.6f);
        stage.AddTree(2.8f, Toy.Green, -3.1f, FloorY, 41.5f);
        stage.AddTree(2.1f, Toy.Green, 2.9f, FloorY, 40.5f);
        stage.AddPlaque($"+{WheelFinishImpl.Reward}", Toy.Navy, width: 1.1f, -1.5f, FloorY + 0.75f, 37);
        stage.AddSolid(Solids.Cylinder(0.05f, 0.7f), Toy.Cream, -1.5f, FloorY + 0.3f, 37.1f);
    }

    private static Animator AddHole(SceneObject stage)
    {
        const int Specks = 21;
        var hole = stage.AddChild("Hole", Hole.X, Hole.Y, Hole.Z + 0.1f);
        hole.AddSolid(
            Solids.Ring(HoleRadius + 0.1f, 0.13f).AlongZ(), Toy.Gold, 0, 0, 0, Scenery.Lamp with { Glow = 0.4f });
        hole.AddSolid(Solids.Cylinder(HoleRadius + 0.1f, 0.1f).AlongZ(), Toy.Night, 0, 0, 0.08f, Surface.Unlit);
        var swirl = hole.AddChild("Swirl").Playing(Motions.Spin(1.6f));
        for (var i = 1; i <= Specks; i++)
        {
            var outwards = (float)i / Specks;
            // The radius runs from about 0.09 to 0.61, inside the rim at 0.68. Three steps of 128
            // degrees come to 24 past a full turn, so the specks line up in three bent arms.
            var at = Angles.Direction(128 * i) * HoleRadius * (0.1f + 0.8f * outwards);
            swirl.AddBall(
                0.02f + 0.055f * outwards, Color.Lerp(Toy.Crystal, Toy.Violet, outwards), at.X, at.Y, 0, Surface.Unlit);
        }

        return hole.Add(new Animator(Motions.SwellOn(WheelFinishImpl.HoleTouchedTrigger, 1.35f)));
    }

    /// <summary>A sail is a plate that stops hoops, with a slat on it for each hit that it stands.</summary>
    private static SceneObject AddSail(SceneObject wheel, float angle, Color color)
    {
        var arm = wheel.AddChild("Arm").Turned(0, 0, angle);
        arm.AddSolid(Solids.Box(0.18f, WheelRadius - PanelSize / 2, 0.16f, bevel: 0.05f), Toy.Wood, 0, 0.8f, 0.1f);
        var panel = arm.AddChild("Panel", 0, WheelRadius, 0);
        var plate = panel.AddChild(WheelFinishImpl.BrokenPanelName)
            .Showing(Solids.Box(PanelSize, PanelSize, 0.12f, bevel: 0.06f), Toy.Wood);
        plate.Add(Collider3D.Box(new Vector3(PanelSize - 0.2f, PanelSize - 0.2f, 0.5f)).AsTrigger());
        var ships = panel.AddChild(WheelFinishImpl.ShipsName);
        for (var i = 0; i < WheelFinishBlockImpl.CountShootForDestroy; i++)
        {
            AddSlat(ships, i, color);
        }

        var splinters = StageEffects.Sparks with { Colors = [color, Toy.Wood] };
        // The puff hangs on the panel, so it outlives the plate, which is destroyed with the last
        // hit. The splinters hang on the plate, and are detached before it goes.
        plate.Add(new WheelFinishBlockBehaviour
        {
            HoopParticle = panel.AddChild("HoopParticle").AddBurst(StageEffects.Puff),
            ObjectDestroyParticle = plate.AddChild("DestroyParticle").AddBurst(splinters),
        });
        return panel;
    }

    /// <summary>
    /// Slats 0, 1 and 2 sit at 0.42, 0 and -0.42, so the top one falls first. They stay kinematic,
    /// carried round by the wheel, until a hit frees them.
    /// </summary>
    private static void AddSlat(SceneObject ships, int index, Color color)
    {
        var size = new Vector3(PanelSize - 0.12f, 0.38f, 0.14f);
        var mesh = Solids.Box(size.X, size.Y, size.Z, bevel: 0.06f);
        var slat = ships.AddSolid(mesh, color, 0, (1 - index) * 0.42f, -0.12f);
        slat.Add(Collider3D.Box(size).Bouncing(0.3f));
        slat.Add(new Rigidbody3D { IsKinematic = true, Mass = 0.1f, Inertia = 0.01f, GravityScale = 2 });
    }
}
