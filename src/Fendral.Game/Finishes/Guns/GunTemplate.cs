/*
 * Builds a cannon as nested objects, so that each part can move on its own. The carriage stands
 * still, the cradle in it turns to aim, and the barrel in the cradle is squashed by the recoil.
 * The aiming line hangs from the cradle, so it follows the aim but not the recoil; the counter
 * hangs from the carriage, so it stays upright. AddGun returns these as GunParts, which AddSweep
 * then needs to set a Gunner turning the cradle.
 */
using Fendral.Game.Finishes.Catapult;
using Fendral.Game.Finishes.Staging;

namespace Fendral.Game.Finishes.Guns;

/// <summary>How an aiming line is made up: the more anchors, the further it reaches.</summary>
public readonly record struct AimingLine(int Anchors, int Dots, float DotRadius);

/// <summary>Builds the toy cannon, with its aiming line and the sign that counts its hoops.</summary>
public static class GunTemplate
{
    /// <summary>From the floor to the pivot of a gun of scale 1.</summary>
    public const float Height = 0.95f;

    private static readonly AnimatorController Recoil = new AnimatorController(AnimationClip.Still)
        .State("Recoil", new AnimationClip(0.24f)
            .Drive("", Squash, (0, 1), (0.04f, 0.72f, Ease.Out), (0.24f, 1, Ease.Back)))
        .OnTrigger(FinishGunViewImpl.ShootTrigger, "Recoil");

    /// <param name="lob">Whether the line is the catapult's, which stands still, rather than one that runs.</param>
    public static GunParts AddGun(
        this SceneObject stage, Vector3 pivot, Color color, AimingLine line, float scale = 1, bool lob = false)
    {
        // The origin is the pivot, so the solids of the base are lowered by Height. The plate,
        // 0.22 high with its middle at 0.11, then rests on the floor. At another scale the pivot
        // must be Height times that scale above the floor.
        var carriage = stage.AddChild("Gun", pivot.X, pivot.Y, pivot.Z).Scaled(scale);
        carriage.AddSolid(Solids.Cylinder(0.95f, 0.22f, bevel: 0.09f), Toy.Navy, 0, 0.11f - Height, 0);
        carriage.AddSolid(Solids.Frustum(0.78f, 0.45f, 0.45f), Toy.Cream, 0, 0.44f - Height, 0);
        var cradle = carriage.AddChild("Cradle");
        return new GunParts(
            cradle.Transform, AddBarrel(cradle, color), AddLine(cradle, line, scale, lob), AddCounter(carriage));
    }

    /// <summary>Lets the gun follow a point that starts at <paramref name="start"/> and is moved by a clip.</summary>
    public static void AddSweep(
        this SceneObject stage, GunParts gun, float force, Vector3 start, AnimationClip sweep) =>
        stage.AddChild("AimPoint", start.X, start.Y, start.Z).Playing(sweep).Add(new Gunner(gun.GunTransform, force));

    private static SceneObject AddBarrel(SceneObject cradle, Color color)
    {
        var barrel = cradle.AddChild("Barrel");
        barrel.AddSolid(Solids.Ball(0.54f, sides: 28), color, 0, 0, 0);
        barrel.AddSolid(Solids.Frustum(0.5f, 0.42f, 1).AlongZ(), color, 0, 0, 0.55f);
        barrel.AddSolid(Solids.Ring(0.5f, 0.06f).AlongZ(), Toy.Cream, 0, 0, 0.3f);
        barrel.AddSolid(Solids.Ring(0.42f, 0.12f).AlongZ(), Toy.Gold, 0, 0, 1.05f);
        barrel.AddSolid(Solids.Ball(0.14f), Toy.Gold, 0, 0, -0.58f);
        barrel.AddChild(FinishGunViewImpl.ParticlesName, 0, 0, 1.3f).AddBurst(StageEffects.Puff);
        barrel.Add(new Animator(Recoil));
        // Goes on the cradle and not on the barrel, so the recoil does not squash it.
        var trunnion = Solids.Cylinder(0.22f, 1.24f, bevel: 0.07f);
        cradle.AddSolid(trunnion, Toy.Gold, 0, 0, 0).Turned(0, 0, 90);
        return barrel;
    }

    private static SceneObject AddLine(SceneObject cradle, AimingLine line, float gunScale, bool lob)
    {
        // Stands at the pivot and not at the barrel's end, since Gunner reckons the line from the
        // pivot. The inverse scale cancels the carriage's, so dots keep their size: for a gun of
        // scale 2, 2 * 0.5 = 1.
        var muzzle = cradle.AddChild("ShotTrajectory").Scaled(1 / gunScale);
        var curve = muzzle.AddChild("Curve");
        for (var i = 0; i < line.Anchors; i++)
        {
            curve.AddChild("Anchor");
        }

        var dot = Solids.Ball(line.DotRadius, sides: 10);
        var glowing = new Surface(Gloss: 0, Glow: 0.85f);
        var path = curve.Add(new BezierCurve());
        // This one list is shared with the line that moves the dots; ShotTrajectoryImpl stops them
        // by clearing it.
        var dots = Enumerable.Range(0, line.Dots)
            .Select(_ => muzzle.AddSolid(dot, Color.White, 0, 0, 0, glowing)).ToList();
        muzzle.Add(lob
            ? new CatapultShotTrajectoryBehaviour { TrajectoryCurve = path, LinePoints = dots }
            : (AimingLineBehaviour)new ShotTrajectoryBehaviour { TrajectoryCurve = path, LinePoints = dots });
        return muzzle;
    }

    private static Label AddCounter(SceneObject carriage)
    {
        var sign = carriage.AddChild("Counter", 1.7f, -0.15f, 0);
        sign.AddSolid(Solids.Cylinder(0.06f, 0.8f), Toy.Cream, 0, -0.42f, 0.1f);
        return sign.AddPlaque("", Toy.Navy, width: 1.25f, 0, 0, 0);
    }

    /// <summary>
    /// Thickens the barrel by half of what its length loses: at a length of 0.72 it is 1 + 0.28 / 2
    /// = 1.14 wide and high.
    /// </summary>
    private static void Squash(Transform barrel, float length) =>
        barrel.LocalScale = new Vector3(1 + (1 - length) / 2, 1 + (1 - length) / 2, length);
}
