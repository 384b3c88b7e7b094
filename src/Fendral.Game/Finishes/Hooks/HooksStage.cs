/*
 * Builds the two layouts of the hooks mini-game, one with still hooks and one whose hooks slide.
 * Both go through Build, which sets the scene, floor and booth, then the gun and its sweep, and at
 * last gathers gun, hoop and hooks in a HooksFinishBehaviour. Rail heights and the rewards painted
 * on them come from HooksFinishImpl.HookBoards, so what is shown agrees with what is paid. A
 * layout's hook counts, the boards and the rail colours are matched by index, from the bottom up.
 */
using Fendral.Game.Finishes.Guns;
using Fendral.Game.Finishes.Staging;

namespace Fendral.Game.Finishes.Hooks;

/// <summary>A fairground booth with five rails of hooks, over which the gun sweeps up and down.</summary>
public static class HooksStage
{
    private const float FloorY = -0.6f;
    private const float WallZ = 43;
    private const float HookZ = WallZ - 0.65f;
    private const float WallWidth = 8.4f;
    private const float WallTop = 10.3f;
    private const float HookSpacing = 1.1f;

    private static readonly Color[] RailColors = [Toy.Green, Toy.Teal, Toy.Pink, Toy.Violet, Toy.Orange];

    private static readonly Template Hoop = new("Hoop", hoop =>
    {
        // An impulse divided by the mass gives the speed, so this mass makes ShotPower yield just
        // the speed at which a hoop follows the aiming line. A change of power alone leaves the
        // flight as it is.
        var mass = HooksFinishImpl.ShotPower / Gunner.SpeedAlong(HooksFinishImpl.ShotTrajectoryLength);
        HoopTemplate.Dress(hoop, Toy.Gold, new Rigidbody3D { Mass = mass });
        hoop.AddChild(HooksFinishImpl.DestroyParticlesName).AddBurst(StageEffects.Crystals);
    });

    public static IReadOnlyList<Template> Layouts { get; } =
    [
        new("HooksFinish", stage => Build(stage, "fair-day", hooksByRail: [5, 5, 3, 5, 4], slide: 0)),
        new("SlidingHooksFinish", stage => Build(stage, "fair-dusk", hooksByRail: [4, 4, 3, 4, 2], slide: 0.6f)),
    ];

    private static void Build(SceneObject stage, string backdrop, int[] hooksByRail, float slide)
    {
        stage.SetScene(backdrop, new Vector3(0, 4, 40), radius: 9);
        stage.AddFloor(FloorY, near: 30, far: WallZ + 1, Toy.Wood, Toy.Wood.Paler(0.15f));
        AddBooth(stage);
        // Lazy: the rails are built when the list is spread into the behaviour below. Going
        // through it a second time would build a second set. Odd rails get the opposite slide, so
        // neighbours move against each other.
        var hooks = hooksByRail.SelectMany(
            (count, rail) => AddRail(stage, rail, count, rail % 2 == 0 ? slide : -slide));
        // The last of 22 anchors is 21 steps of 0.1 out, which at a force of 7 is 14.7 along the
        // barrel, with a drop of 2.1 squared, or 4.41.
        var line = new AimingLine(Anchors: 22, Dots: 30, DotRadius: 0.12f);
        var gun = stage.AddGun(new Vector3(0, FloorY + GunTemplate.Height, 35), Toy.Pink, line);
        // Three swings of 7 s and five of 4.2 s both fill the 21 s, so the loop closes without a
        // jump. The top, 8.85 above the pivot, stays below the roughly 11 that a line of force 7
        // can reach at the hooks' distance; beyond that Gunner could not hit the point.
        var sweep = new AnimationClip(21, loops: true)
            .X("", Motions.Swing(-1.7f, 1.7f, period: 7, times: 3))
            .Y("", Motions.Swing(0.3f, 9.2f, period: 4.2f, times: 5));
        stage.AddSweep(gun, HooksFinishImpl.ShotTrajectoryLength, Vector3.UnitZ * HookZ, sweep);
        stage.Add(new HooksFinishBehaviour { Gun = gun, Hoop = Hoop, HooksCallbacksMono = [.. hooks] });
    }

    private static void AddBooth(SceneObject stage)
    {
        const int Stripes = 9;
        // Comes to 9 / 9 = 1, so the awning juts out 0.3 past the wall on either side. The count
        // must stay odd for the stripes to be centred, as the loop below halves it in whole
        // numbers.
        const float StripeWidth = (WallWidth + 0.6f) / Stripes;
        var (height, middle) = (WallTop - FloorY, (WallTop + FloorY) / 2);
        stage.AddBlock(new Vector3(WallWidth, height, 1), Toy.Navy.Paler(0.08f), 0, middle, WallZ + 0.5f);
        var post = Solids.Cylinder(0.2f, height);
        foreach (var x in (float[])[-WallWidth / 2, WallWidth / 2])
        {
            stage.AddSolid(post, Toy.Pink, x, middle, WallZ - 0.2f);
            stage.AddBulbs(
                new Vector3(x, 0, WallZ - 0.4f), new Vector3(x, WallTop - 1, WallZ - 0.4f), count: 11, radius: 0.14f);
        }

        var canvas = Solids.Box(StripeWidth + 0.02f, 0.9f, 0.5f, bevel: 0.05f);
        var scallop = Solids.Cylinder(StripeWidth / 2, 0.46f).AlongZ();
        for (var i = 0; i < Stripes; i++)
        {
            var (x, color) = ((i - Stripes / 2) * StripeWidth, i % 2 == 0 ? Toy.Pink : Toy.Cream);
            stage.AddSolid(canvas, color, x, WallTop + 0.5f, WallZ - 0.3f);
            stage.AddSolid(scallop, color, x, WallTop + 0.1f, WallZ - 0.3f);
        }
    }

    private static List<HooksCallbackMono> AddRail(SceneObject stage, int index, int hookCount, float slide)
    {
        var (board, color) = (HooksFinishImpl.HookBoards[index], RailColors[index]);
        var rail = stage.AddChild("Rail", 0, board.Middle, WallZ);
        rail.AddSolid(Solids.Box(WallWidth - 0.7f, 1.15f, 0.3f, bevel: 0.14f), color, 0, 0, 0);
        rail.AddCaption($"{board.Reward}", size: 0.58f, -3.2f, 0, -0.15f);
        rail.AddCaption($"{board.Reward}", size: 0.58f, 3.2f, 0, -0.15f);
        // The hooks have a parent of their own, so they slide while the plate and its captions
        // stand still. Caught hoops are attached to their hook and ride along, still at the height
        // that pays.
        var hooks = rail.AddChild("Hooks").Playing(Motions.SwayX(-slide, slide, period: 5));
        // Centres the row: five hooks start at -4 * 1.1 / 2 = -2.2 and end at 2.2, and a single
        // one would stand at 0.
        var left = -(hookCount - 1) * HookSpacing / 2;
        return [.. Enumerable.Range(0, hookCount).Select(i => AddHook(hooks, left + i * HookSpacing, color))];
    }

    private static HooksCallbackMono AddHook(SceneObject rail, float x, Color color)
    {
        // The object is the middle of a hanging hoop, so the peg is drawn this much higher while
        // the trigger stays at the middle. The peg runs from 0.5, at the rail's face, to -0.4; the
        // tenth hoop on one hook would hang at 0.2 - 9 * 0.06 = -0.34, still short of the tip.
        const float Y = HooksCallbackMono.PegHeight;
        var hook = rail.AddChild("Hook", x, 0, HookZ - WallZ);
        hook.AddSolid(Solids.Cylinder(0.24f, 0.12f, sides: 16).AlongZ(), color.Deeper(), 0, Y, 0.48f);
        hook.AddSolid(Solids.Cylinder(0.07f, 0.9f, sides: 10).AlongZ(), Toy.Cream, 0, Y, 0.05f);
        hook.AddSolid(Solids.Cylinder(0.07f, 0.3f, sides: 10), Toy.Cream, 0, Y + 0.09f, -0.4f);
        hook.AddBall(0.12f, Toy.Gold, 0, Y + 0.26f, -0.4f);
        hook.Add(Collider3D.Sphere(0.2f).AsTrigger());
        return hook.Add(new HooksCallbackMono());
    }
}
