/*
 * Builds the two layouts of the vacuum game, both through Build. It lays the floor, places three
 * cleaners, adds a gun whose aim sweeps over them and ends with the behaviour that ties gun, hoop,
 * crystal and burst area together. The triggers are split by owner, so that a contact reaches the
 * component meant for it: the intakes sit on the stage, the burst discs on one shared child and
 * each suction box on its cleaner.
 */
using Fendral.Game.Finishes.Guns;
using Fendral.Game.Finishes.Staging;

namespace Fendral.Game.Finishes.Vacuum;

/// <summary>Three hungry vacuum cleaners on a kitchen floor. The better one pays, the smaller its mouth.</summary>
public static class VacuumStage
{
    private const float FloorY = 1.5f;
    private const float MouthZ = 45.8f;
    private const float BodyWidth = 3.3f;
    /// <summary>
    /// A little beyond the outer mouths at 3.55, so the aim passes right over them.
    /// </summary>
    private const float SweepWidth = 3.9f;

    private static readonly Mesh CrystalMesh = Solids.Crystal(0.3f, 0.55f);

    private static readonly Template Hoop = new("Hoop", hoop =>
    {
        // Makes power over mass come out as the speed that Gunner gives for this trajectory
        // length. Change the power and the mass follows.
        var mass = VacuumFinishImpl.ShotPower / Gunner.SpeedAlong(VacuumFinishImpl.ShotTrajectoryLength);
        hoop.Add(new Rigidbody3D { Mass = mass });
        HoopTemplate.AddRing(hoop, Toy.Gold);
        hoop.AddChild(VacuumFinishImpl.BrokenParticlesName).AddBurst(StageEffects.Sparks);
    });

    private static readonly Template Diamond = new("Diamond", diamond =>
    {
        const float Life = 1.5f;
        var leap = new Vector3(Rng.Range(-2f, 2f), Rng.Range(5f, 9f), Rng.Range(-4f, -1f));
        diamond.Showing(CrystalMesh, Toy.Crystal, Scenery.Gem);
        // Grows in 0.12 seconds, holds until 1.1 and shrinks to nothing at 1.5, the same life that
        // Expires is given, so no crystal vanishes at full size.
        diamond.Playing(new AnimationClip(Life).Scale("", (0, 0), (0.12f, 1), (Life - 0.4f, 1), (Life, 0)));
        diamond.Add(new Rigidbody3D { Velocity = leap, AngularVelocity = leap });
        diamond.Add(new Expires(Life));
    });

    public static IReadOnlyList<Template> Layouts { get; } =
    [
        new("VacuumFinish", stage => Build(stage, sideY: 6.6f, middleY: 6.6f, period: 4.4f)),
        new("SteppedVacuumFinish", stage => Build(stage, sideY: 7.8f, middleY: 4.9f, period: 3.4f)),
    ];

    private static void Build(SceneObject stage, float sideY, float middleY, float period)
    {
        stage.SetScene("playroom", new Vector3(0, 5, 43), radius: 10);
        stage.AddFloor(FloorY, near: 30, far: 51, Toy.Teal.Paler(0.5f), Toy.Teal.Paler(0.35f));
        var burstArea = stage.AddChild("BurstArea");
        AddCleaner(stage, burstArea, new Vector3(-3.55f, sideY, MouthZ), radius: 1, Toy.Violet);
        AddCleaner(stage, burstArea, new Vector3(0, middleY, MouthZ), radius: 1.2f, Toy.Green);
        AddCleaner(stage, burstArea, new Vector3(3.55f, sideY, MouthZ), radius: 0.75f, Toy.Pink);

        var line = new AimingLine(Anchors: 23, Dots: 24, DotRadius: 0.13f);
        var gun = stage.AddGun(new Vector3(0, FloorY + GunTemplate.Height, 34), Toy.Orange, line);
        // Height swings twice for one swing of X, so the aim is near sideY over both outer mouths
        // and near middleY over the centre. In the stepped layout that is 7.8 at the ends and 4.9
        // between.
        var sweep = new AnimationClip(period, loops: true)
            .X("", Motions.Swing(-SweepWidth, SweepWidth, period))
            .Y("", Motions.Swing(sideY, middleY, period / 2, times: 2));
        stage.AddSweep(gun, VacuumFinishImpl.ShotTrajectoryLength, Vector3.UnitZ * MouthZ, sweep);
        stage.Add(new VacuumFinishBehaviour
        {
            Gun = gun,
            Hoop = Hoop,
            DiamondObject = Diamond,
            VacuumFinishDestroyHoopCallback = burstArea.Add(new VacuumFinishDestroyHoopCallbackMono()),
        });
    }

    private static void AddCleaner(SceneObject stage, SceneObject burstArea, Vector3 mouth, float radius, Color color)
    {
        // A hoop counts once its middle is inside the lips, and bursts a little further in.
        var opening = radius - HoopTemplate.Radius + 0.1f;
        stage.Add(Collider3D.Disc(opening, 0.8f, mouth).AsTrigger());
        // Wider than the intake by 0.2 and set 0.4 deeper, so a hoop meets the intake first and
        // arrives here already renamed; Burst ignores hoops that are not.
        burstArea.Add(Collider3D.Disc(opening + 0.2f, 0.3f, mouth + Vector3.UnitZ * 0.4f).AsTrigger());

        var cleaner = stage.AddChild("Cleaner", mouth.X, mouth.Y, mouth.Z);
        cleaner.Add(Collider3D.Box(new Vector3(2 * radius + 1, 2 * radius + 1, 2)).AsTrigger());
        cleaner.Add(new VacuumObjectBehaviour());
        AddBody(cleaner, FloorY - mouth.Y, color);
        AddMouth(cleaner, radius, color);
        AddEye(cleaner, -0.62f);
        AddEye(cleaner, 0.62f);
        // Reading the price from RewardAt keeps the sign true to what the intake pays.
        cleaner.AddPlaque($"{VacuumFinishImpl.RewardAt(mouth.X)}", Toy.Navy, width: 2.1f, 0, -2.15f, 0.5f);
    }

    /// <summary>
    /// Works in the cleaner's own space, where the mouth is 0 and the floor lies below it. For a
    /// mouth at 6.6, floor is -5.1 and bottom -4.75, so the body is 8.35 high and ends 3.6 above
    /// the mouth.
    /// </summary>
    private static void AddBody(SceneObject cleaner, float floor, Color color)
    {
        const float Top = 3.6f;
        var bottom = floor + 0.35f;
        var size = new Vector3(BodyWidth, Top - bottom, 2.6f);
        cleaner.AddSolid(Solids.Box(size.X, size.Y, size.Z, bevel: 0.8f), color, 0, (Top + bottom) / 2, 2)
            .Add(Collider3D.Box(size));
        cleaner.AddSolid(Solids.Box(BodyWidth + 0.1f, 0.6f, 2.7f, bevel: 0.28f), Toy.Cream, 0, bottom + 0.5f, 2);
        var wheel = Solids.Cylinder(0.45f, 0.5f, bevel: 0.15f, sides: 16);
        cleaner.AddSolid(wheel, Toy.Navy, -0.95f, floor + 0.45f, 1.1f).Turned(0, 0, 90);
        cleaner.AddSolid(wheel, Toy.Navy, 0.95f, floor + 0.45f, 1.1f).Turned(0, 0, 90);
        cleaner.AddSolid(Solids.Ring(0.8f, 0.17f).AlongZ(), Toy.Cream, 0, Top + 0.15f, 1.6f);
    }

    /// <summary>
    /// Only the looks pulse and spin here; the triggers hang on other objects, so the opening that
    /// counts keeps its size.
    /// </summary>
    private static void AddMouth(SceneObject cleaner, float radius, Color color)
    {
        var mouth = cleaner.AddChild("Mouth", 0, 0, 0.45f)
            .Playing(new AnimationClip(0.5f, loops: true).Scale("", Motions.Swing(1, 1.05f, 0.5f)));
        mouth.AddSolid(Solids.Ring(radius + 0.1f, 0.22f).AlongZ(), Toy.Cream, 0, 0, -0.1f);
        mouth.AddSolid(Solids.Cylinder(radius + 0.1f, 0.3f).AlongZ(), Toy.Night, 0, 0, 0.2f, Surface.Matte);
        var fan = mouth.AddChild("Fan").Playing(Motions.Spin(-0.9f));
        var blades = Solids.Box(1.7f * radius, 0.3f * radius, 0.1f, bevel: 0.05f);
        fan.AddSolid(blades, color.Deeper(0.5f), 0, 0, 0);
        fan.AddSolid(blades, color.Deeper(0.5f), 0, 0, 0).Turned(0, 0, 90);
        mouth.AddAmbience(StageEffects.Inflow(radius + 0.7f, Color.White));
    }

    private static void AddEye(SceneObject cleaner, float x)
    {
        // The eye shuts to a tenth of its height at 2.6 seconds and reopens by 2.72, one blink in
        // each round of 2.8 seconds.
        var eye = cleaner.AddChild("Eye", x, 2.25f, 0.7f)
            .Playing(new AnimationClip(2.8f, loops: true).ScaleY("", (2.5f, 1), (2.6f, 0.1f), (2.72f, 1)));
        eye.AddBall(0.54f, Color.White, 0, 0, 0, new Surface(Gloss: 0.5f, Glow: 0.4f));
        eye.AddBall(0.27f, Toy.Night, 0, -0.14f, -0.35f).Playing(Motions.SwayX(-0.14f, 0.14f, period: 4.4f));
    }
}
