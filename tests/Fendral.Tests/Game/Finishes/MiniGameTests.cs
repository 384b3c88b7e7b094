/*
 * Checks the finishes one by one on a FinishRig: what they pay, how often they report and how
 * their hoops behave. Reward tests play through FinishPlayer for skill or TapUntilItEnds for blind
 * tapping, then take the amount from the rig. The others reach into the stage's view and the
 * scene's bodies to stage situations that normal play seldom brings about.
 */
using Fendral.Engine;
using Fendral.Engine.Physics;
using Fendral.Game.Finishes;
using Fendral.Game.Finishes.Guns;
using Fendral.Game.Finishes.Hooks;
using Fendral.Game.Finishes.Wheel;
using Fendral.Playtest.Finishes;

namespace Fendral.Tests.Game.Finishes;

public sealed class MiniGameTests
{
    public static TheoryData<FinishType> EveryKind => new(Enum.GetValues<FinishType>());

    [Theory]
    [InlineData(FinishType.Hooks, 0, 5000)]
    [InlineData(FinishType.Hooks, 1, 3500)]
    [InlineData(FinishType.Vacuum, 0, 2000)]
    [InlineData(FinishType.Vacuum, 1, 3400)]
    [InlineData(FinishType.BlackHole, 0, 2100)]
    [InlineData(FinishType.BlackHole, 1, 1900)]
    [InlineData(FinishType.Catapult, 0, 1800)]
    [InlineData(FinishType.Catapult, 1, 2000)]
    [InlineData(FinishType.Portal, 0, 900)]
    [InlineData(FinishType.Portal, 1, 600)]
    public void Every_layout_pays_skill_clearly_better_than_blind_tapping(FinishType kind, int lap, int skilledReward)
    {
        var skilled = AverageReward(kind, lap, rig => new FinishPlayer(rig.Game).Play());
        var blind = AverageReward(kind, lap, rig => TapUntilItEnds(rig, pause: 0.25));

        Assert.InRange(skilled, skilledReward, 5000);
        // Blind tapping may earn at most three quarters of what skill does: if skill averages
        // 2000, the limit is 1500.
        Assert.InRange(blind, 0, skilled * 0.75);
    }

    [Theory]
    [MemberData(nameof(EveryKind))]
    public void Frantic_tapping_and_a_second_start_still_give_one_report(FinishType kind)
    {
        using var rig = new FinishRig(kind, lap: 2);
        // A finish is already running, so this second request must be ignored. The single reward
        // and the single child under Finishes confirm it.
        rig.Builder.AddFinish(0);
        Assert.Equal(0.01f, Time.FixedDeltaTime);

        TapUntilItEnds(rig, pause: 0);
        // Leaves time for a surplus report to arrive and for the shorter physics step and the
        // gravity to be put back.
        rig.Game.Wait(5);

        Assert.Single(rig.Rewards);
        Assert.Single(Scene.Find("Finishes")!.Transform.Children);
        Assert.Equal((0.02f, Physics3D.DefaultGravity), (Time.FixedDeltaTime, Physics3D.Gravity));
    }

    [Theory]
    [MemberData(nameof(EveryKind))]
    public void What_a_finish_earns_is_told_as_it_grows_and_comes_to_its_reward(FinishType kind)
    {
        using var rig = new FinishRig(kind);
        new FinishPlayer(rig.Game).Play();
        var reward = rig.AwaitReward();

        Assert.True(rig.Earnings.Count > 1, $"Told {rig.Earnings.Count} times.");
        // Earnings are running totals, so equal neighbours are fine but a drop is not.
        Assert.Equal(rig.Earnings.Order(), rig.Earnings);
        Assert.Equal(reward, rig.Earnings[^1]);
    }

    /// <summary>
    /// One second of holding fires seven hoops on each of these laps, while the load grows: 10 - 7
    /// = 3, 20 - 7 = 13 and 30 - 7 = 23. The second after the release must fire none.
    /// </summary>
    [Theory]
    [InlineData(0, "3/10")]
    [InlineData(1, "13/20")]
    [InlineData(5, "23/30")]
    public void The_vacuum_gun_fires_only_while_held_and_holds_more_on_later_laps(int lap, string left)
    {
        using var rig = new FinishRig(FinishType.Vacuum, lap);

        rig.Game.Press(Vector2.Zero);
        rig.Game.Wait(1);
        rig.Game.Release();
        rig.Game.Wait(1);

        Assert.Contains(left, rig.Game.Texts);
    }

    [Fact]
    public void A_hoop_that_catches_while_the_hoops_are_cashed_in_is_cashed_with_them()
    {
        using var rig = new FinishRig(FinishType.Hooks);
        var view = (HooksFinishView)FinishPlayer.Stage!;
        var topHook = view.HooksCallbacksMono.Cast<Component>().MaxBy(hook => hook.Transform.Position.Y)!;
        new FinishPlayer(rig.Game).Play();
        // A falling number of bodies shows that the cashing in has begun, and the late hoop has to
        // arrive in the midst of it.
        rig.Game.WaitUntil(() => Scene.FindAll<Rigidbody3D>().Count() < 10);

        var late = view.Hoop.Instantiate(topHook.Transform.Position).Get<Rigidbody3D>()!;
        // Kinematic, so that it stays at the topmost hook instead of falling off.
        late.IsKinematic = true;

        // The late hoop adds 300 to the 5000 that was played for.
        Assert.Equal(5000 + 300, rig.AwaitReward());
        Assert.True(late.IsDestroyed);
    }

    [Fact]
    public void A_panel_that_two_hoops_break_in_one_step_takes_only_the_first()
    {
        using var rig = new FinishRig(FinishType.BlackHole);
        var view = (WheelFinishView)FinishPlayer.Stage!;
        var panel = view.BrokenPanels[0].Transform.Find(WheelFinishImpl.BrokenPanelName)!.SceneObject;

        // Four hoops start on the same spot and are held there, so they meet the panel in one
        // step. Afterwards the panel is gone and one hoop is still active.
        var hoops = Enumerable.Range(0, 4).Select(_ => view.Hoop.Instantiate(panel.Transform.Position)).ToList();
        hoops.ForEach(hoop => hoop.Get<Rigidbody3D>()!.IsKinematic = true);
        rig.Game.WaitFrames();

        Assert.True(panel.IsDestroyed);
        Assert.Single(hoops, hoop => hoop.IsActive);
    }

    [Fact]
    public void A_reused_catapult_hoop_leaves_as_a_new_one_does()
    {
        using var rig = new FinishRig(FinishType.Catapult);
        var first = FireOne();
        rig.Game.Wait(3.5);

        // Compares both the body and its velocity: it must be the same hoop, leaving with nothing
        // kept from its first flight.
        Assert.Equal(first, FireOne());

        (Rigidbody3D Hoop, Vector3 Velocity) FireOne()
        {
            rig.Game.Press(Vector2.Zero);
            var hoop = Scene.FindAll<Rigidbody3D>().Single();
            var velocity = hoop.Velocity;
            rig.Game.Release();
            return (hoop, velocity);
        }
    }

    [Theory]
    [InlineData(FinishType.Hooks)]
    [InlineData(FinishType.Vacuum)]
    [InlineData(FinishType.BlackHole)]
    [InlineData(FinishType.Catapult)]
    public void A_hoop_flies_along_the_aiming_line(FinishType kind)
    {
        using var rig = new FinishRig(kind);
        rig.Game.Wait(1.5);
        var curve = ((GunFinishView)FinishPlayer.Stage!).ShotTrajectorySceneObject.GetInChildren<BezierCurve>()!;
        // Sampled before the shot, so the hoop is compared with the line as it was aimed. The many
        // points keep the gaps small against the allowed 0.2.
        var line = Enumerable.Range(0, 2000).Select(i => curve.PointAt(i / 2000f)).ToList();

        rig.Game.Click(Vector2.Zero);
        rig.Game.Wait(kind == FinishType.BlackHole ? 0.15 : 0.5);

        var hoop = Scene.FindAll<Rigidbody3D>().Single(body => !body.IsKinematic).Transform.Position;
        // Makes sure the hoop has really flown, as one still at the muzzle would also be near the
        // line.
        Assert.True(Vector3.Distance(line[0], hoop) > 2.5f);
        Assert.InRange(line.Min(point => Vector3.Distance(point, hoop)), 0, 0.2f);
    }

    /// <summary>
    /// Averages four games with seeds 0 to 3. Each also starts 0.37 seconds later than the one
    /// before, so a result does not hang on one lucky moment.
    /// </summary>
    private static double AverageReward(FinishType kind, int lap, Action<FinishRig> play) =>
        Enumerable.Range(0, 4).Average(seed =>
        {
            using var rig = new FinishRig(kind, lap, seed);
            rig.Game.Wait(seed * 0.37);
            play(rig);
            return rig.AwaitReward();
        });

    private static void TapUntilItEnds(FinishRig rig, double pause)
    {
        // The limit of 300 taps ends the loop even if no reward is ever reported.
        for (var taps = 0; taps < 300 && rig.Rewards.Count == 0; taps++)
        {
            rig.Game.Click(Vector2.Zero);
            rig.Game.Wait(pause);
        }
    }
}
