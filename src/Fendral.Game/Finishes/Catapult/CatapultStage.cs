/*
 * Builds the stage on which CatapultFinishImpl is played, in two layouts that differ only in their
 * crystals. Build lays the sea, the fort under the gun and the price sign, then raises a tower for
 * each crystal position, and binds gun, hoop, aim target and crystals together in a
 * CatapultFinishBehaviour, where the mini-game finds them. Heights count from the sea's surface at
 * y 0, and solids are placed by their centres, which is why many heights are halved or offset.
 */
using Fendral.Game.Finishes.Guns;
using Fendral.Game.Finishes.Staging;

namespace Fendral.Game.Finishes.Catapult;

/// <summary>A fort in a lagoon, and crystals on towers and buoys further out.</summary>
public static class CatapultStage
{
    /// <summary>With this mass a hoop flies along the aiming line.</summary>
    private const float HoopMass = 0.912f;

    private const float GunScale = 1.9f;
    private const float CrystalRadius = 1.5f;

    /// <summary>
    /// The fort and its shore are placed from this point. CatapultFinishImpl keeps the aim at z
    /// -147, 12 units ahead, so moving the pivot in z changes the angle of the shots.
    /// </summary>
    private static readonly Vector3 GunPivot = new(1.8f, 4.5f, -159);
    private static readonly Color Sea = Color.Hex(0x1B6FC9);
    private static readonly Color Sand = Color.Hex(0xFFE3A3);
    private static readonly Color[] TowerColors = [Toy.Pink, Toy.Orange, Toy.Violet];
    private static readonly Mesh Crystal = Solids.Crystal(CrystalRadius, 2.6f);

    private static readonly Template Hoop = new("Hoop", hoop =>
        HoopTemplate.Dress(hoop, Toy.Gold, new Rigidbody3D { Mass = HoopMass, Inertia = 0.02f }, GunScale));

    /// <summary>
    /// At BaseReward each, the nine crystals of the first layout can pay 1800 and the ten of the
    /// second 2000.
    /// </summary>
    public static IReadOnlyList<Template> Layouts { get; } =
    [
        new("CatapultFinish", stage => Build(stage,
        [
            new(-3.2f, 2.5f, -143), new(4.6f, 2.5f, -140), new(-7.5f, 4, -132), new(0, 3, -129), new(6.5f, 5, -124),
            new(-11, 8, -118), new(-4, 8.5f, -113), new(2.5f, 11, -112), new(9, 10, -110),
        ])),
        new("StairsCatapultFinish", stage => Build(stage,
        [
            new(4, 2.5f, -143), new(-0.5f, 2.5f, -140), new(-5.2f, 2.5f, -139), new(-8.8f, 4.5f, -129),
            new(-2.5f, 4.5f, -125), new(3.5f, 4.5f, -124), new(9, 7.5f, -117), new(-0.2f, 12.5f, -110),
            new(-7.5f, 12.5f, -112), new(-14.5f, 12.5f, -113),
        ])),
    ];

    private static void Build(SceneObject stage, Vector3[] crystals)
    {
        stage.SetScene("lagoon", new Vector3(0, 2, -135), radius: 34);
        AddSea(stage);
        AddFort(stage);
        AddPriceSign(stage);
        var line = new AimingLine(Anchors: 26, Dots: 56, DotRadius: 0.42f);
        // The aim target needs no place here, since CatapultFinishImpl sets its height and depth
        // as it starts. Tower colours repeat after three, so the fourth crystal's is pink again.
        stage.Add(new CatapultFinishBehaviour
        {
            Gun = stage.AddGun(GunPivot, Toy.Navy.Paler(0.15f), line, GunScale, lob: true),
            Hoop = Hoop,
            GunTarget = stage.AddChild("GunTarget").Transform,
            DiamondsView = [.. crystals.Select((at, i) => AddTarget(stage, at, TowerColors[i % TowerColors.Length]))],
        });
    }

    private static void AddSea(SceneObject stage)
    {
        stage.AddSolid(Solids.Box(160, 1, 180), Sea, 0, -0.5f, -85, Surface.Matte with { CastsShadow = false });
        var wave = Solids.Box(2.2f, 0.12f, 0.3f, bevel: 0.06f);
        // Wave i lies the square root of i + 1 out from z -116, which keeps the waves equally
        // dense further out. The last, at about 6.6, is at most 24 units to the side and 50 in
        // depth.
        for (var i = 0; i < 44; i++)
        {
            // The golden angle scatters them evenly, with no pattern to be seen.
            var at = Angles.Direction(137.5f * i) * MathF.Sqrt(i + 1) * new Vector2(3.6f, 7.5f);
            stage.AddSolid(wave, Sea.Paler(0.45f), at.X, 0, at.Y - 116, Surface.Unlit)
                .Playing(Motions.SwayX(at.X - 0.6f, at.X + 0.6f, period: 3 + i % 3));
        }

        AddIsle(stage, -21, -84, 6);
        AddIsle(stage, 17, -72, 7);
        AddIsle(stage, -7, -48, 5);
    }

    private static void AddIsle(SceneObject stage, float x, float z, float radius)
    {
        AddShore(stage, x, z, radius);
        stage.AddTree(1.2f * radius, Toy.Green, x - radius / 4, 0.5f, z);
        stage.AddTree(0.8f * radius, Toy.Green.Deeper(0.1f), x + radius / 2.5f, 0.5f, z - 1);
    }

    private static void AddShore(SceneObject stage, float x, float z, float radius)
    {
        stage.AddSolid(Solids.Cylinder(radius + 0.6f, 0.2f), Sea.Paler(0.5f), x, 0, z, Surface.Matte);
        stage.AddSolid(Solids.Frustum(radius, radius - 0.4f, 1, bevel: 0.25f), Sand, x, 0.1f, z, Surface.Matte);
    }

    private static void AddFort(SceneObject stage)
    {
        // The deck lies as far below the pivot as the scaled gun is high, so a change of GunScale
        // moves the fort's top and not the pivot.
        var top = GunPivot.Y - GunTemplate.Height * GunScale;
        AddShore(stage, GunPivot.X + 1, GunPivot.Z, radius: 5.6f);
        stage.AddSolid(
            Solids.Cylinder(4.4f, 0.6f, bevel: 0.15f), Toy.Wood, GunPivot.X + 1, top - 0.3f, GunPivot.Z, Surface.Matte);
        stage.AddSolid(Solids.Frustum(4.3f, 3.9f, top), Toy.Pink, GunPivot.X + 1, top / 2 - 0.1f, GunPivot.Z);
        var merlon = Solids.Box(1.3f, 1.1f, 0.6f, bevel: 0.15f);
        // Twelve merlons stand around the rim, and the turn of 90 - angle lays the long side of
        // each along it.
        for (var angle = 0; angle < 360; angle += 30)
        {
            var at = Angles.Direction(angle) * 4.3f;
            stage.AddSolid(merlon, Toy.Pink, GunPivot.X + 1 + at.X, top, GunPivot.Z + at.Y).Turned(0, 90 - angle, 0);
        }
    }

    private static void AddPriceSign(SceneObject stage)
    {
        var (signX, signZ) = (9.6f, -148);
        AddShore(stage, signX, signZ, radius: 1.7f);
        stage.AddSolid(Solids.Cylinder(0.16f, 2), Toy.Cream, signX, 1, signZ + 0.3f);
        stage.AddPlaque($"{CatapultFinishImpl.BaseReward}", Toy.Navy, width: 3, signX, 2.4f, signZ);
        stage.AddSolid(Crystal, Toy.Crystal, signX, 3.9f, signZ, Scenery.Gem).Scaled(0.4f);
    }

    private static CatapultDiamondMono AddTarget(SceneObject stage, Vector3 at, Color color)
    {
        // The tower stops 1.65 below the crystal's middle: a crystal at 2.5 stands over a tower of
        // 0.85, one at 12.5 over a tower of 10.85.
        var height = at.Y - 1.65f;
        AddShore(stage, at.X, at.Z, radius: 2.1f);
        stage.AddSolid(Solids.Frustum(1.15f, 0.85f, height), Toy.Cream, at.X, height / 2, at.Z)
            .Add(Collider3D.Box(new Vector3(1.7f, height, 1.7f)));
        stage.AddSolid(Solids.Cylinder(1.35f, 0.55f, bevel: 0.2f), color, at.X, height, at.Z);
        // Bands go down from the top while they stay above y 1: a tower of 10.85 gets four, at
        // 9.05, 6.85, 4.65 and 2.45, and one of 0.85 gets none.
        for (var y = height - 1.8f; y > 1; y -= 2.2f)
        {
            // The tower's radius shrinks from 1.15 to 0.85 over its height; the band's shrinks
            // alike and stays 0.07 wider.
            stage.AddSolid(Solids.Cylinder(float.Lerp(1.22f, 0.92f, y / height), 0.9f), color, at.X, y, at.Z);
        }

        var spot = stage.AddChild("Target", at.X, at.Y, at.Z);
        var counter = spot.AddChild("TextCounter")
            .Playing(new AnimationClip(0.4f).Scale("", (0, 0), (0.4f, 1, Ease.Back)));

        // However the counter is turned once it shows, its text stands square to the player.
        var face = counter.AddChild("Face");
        face.Add(new FacesCamera());
        face.AddCaption($"+{CatapultFinishImpl.BaseReward}", size: 1.5f, 0, 0, 0).Color = Toy.Gold;
        counter.SetActive(false);
        var crystal = spot.AddChild("Diamond").Showing(Crystal, Toy.Crystal, Scenery.Gem).Playing(Motions.Twirl(4));
        crystal.Add(Collider3D.Sphere(0.7f * CrystalRadius).AsTrigger());
        // The component has to sit on the crystal itself, for its own object is the DiamondObj
        // that a hit hides and that CatapultFinishImpl counts.
        return crystal.Add(new CatapultDiamondMono
        {
            TextCounter = counter,
            DestroyParticleSystem = spot.AddChild("DestroyParticle").Scaled(2.6f).AddBurst(StageEffects.Crystals),
        });
    }
}
