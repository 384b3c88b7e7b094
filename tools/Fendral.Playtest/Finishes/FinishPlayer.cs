/*
 * Finishes are played by reading the stage as it moves and clicking at the centre of the board
 * when a shot looks good. Play waits for a stage and picks a routine by the type of its view.
 * Hooks, vacuum and wheel share TapWhenever, which shoots until the hoop counter is down to zero,
 * and differ in the condition they hand it; those conditions rest on LineAt. The catapult needs a
 * held press and goes to CatapultPlayer, while the portal gets a single click.
 */
using Fendral.Engine;
using Fendral.Game.Finishes;
using Fendral.Game.Finishes.Catapult;
using Fendral.Game.Finishes.Guns;
using Fendral.Game.Finishes.Hooks;
using Fendral.Game.Finishes.Portal;
using Fendral.Game.Finishes.Vacuum;
using Fendral.Game.Finishes.Wheel;

namespace Fendral.Playtest.Finishes;

/// <summary>
/// Plays a finish as a good player would: it watches the stage and the aiming line, and uses only the pointer.
/// </summary>
public sealed class FinishPlayer(GameDriver game)
{
    private const float BestHookHeight = 4.4f;
    private const float BestIntakeX = 3.2f;
    private const float WheelFlightSeconds = 0.29f;

    /// <summary>The stage of the finish that is being played, or null.</summary>
    public static object? Stage => Scene.Find("Finishes")?.Transform.Children
        .Select(stage => stage.SceneObject.Get<GunFinishView>() ?? (object?)stage.SceneObject.Get<PortalFinishView>())
        .FirstOrDefault(view => view is not null);

    /// <summary>
    /// The slash matters: "0/12" is spent, while "10/12" still has hoops.
    /// </summary>
    public static bool HasHoops(GunFinishView view) => !view.HoopCounter[0].Text.StartsWith("0/");

    /// <summary>Spends all the shots. The reward follows by itself a few seconds later.</summary>
    public void Play()
    {
        game.WaitUntil(() => Stage is not null);

        // A player sees nothing until the splash has gone.
        game.Wait(1);
        // A view of another type matches no case, and Play returns without a tap.
        switch (Stage)
        {
            case HooksFinishView hooks:
                TapWhenever(hooks, () => PointsAtBestHook(hooks));
                break;
            case VacuumFinishView vacuum:
                // Read once, so that all shots are judged at the same depth; First throws if the
                // stage has no such object.
                var mouthZ = Scene.FindAll<VacuumObjectBehaviour>().First().Transform.Position.Z;
                TapWhenever(vacuum, () => LineAt(vacuum, mouthZ).X > BestIntakeX);
                break;
            case WheelFinishView wheel:
                PlayWheel(wheel);
                break;
            case CatapultFinishView catapult:
                new CatapultPlayer(game, catapult).Play();
                break;
            case PortalFinishView portal:
                DropIntoBestPortal(portal);
                break;
        }
    }

    /// <summary>Where the aiming line passes a depth.</summary>
    private static Vector2 LineAt(GunFinishView view, float z)
    {
        // Samples run from 0 to 0.995 along the curve. The nearest one is returned as it is,
        // without interpolation, even if the line never reaches the depth.
        const int Samples = 200;
        var curve = view.ShotTrajectorySceneObject.GetInChildren<BezierCurve>()!;
        return Enumerable.Range(0, Samples).Select(i => curve.PointAt((float)i / Samples))
            .MinBy(point => MathF.Abs(point.Z - z)).XY();
    }

    /// <summary>
    /// Accepts heights from 4.05 to 4.75 and up to 1.2 to either side. The "is var" always matches
    /// and only names the point, so that the curve is sampled once.
    /// </summary>
    private static bool PointsAtBestHook(HooksFinishView view) =>
        LineAt(view, ((Component)view.HooksCallbacksMono[0]).Transform.Position.Z) is var aim
        && MathF.Abs(aim.Y - BestHookHeight) < 0.35f && MathF.Abs(aim.X) < 1.2f;

    private void TapWhenever(GunFinishView view, Func<bool> isGoodMoment)
    {
        while (HasHoops(view))
        {
            // The result is ignored on purpose: after ten seconds without a good moment the shot
            // is taken anyway, so one bad aim cannot stall the loop.
            game.TryWaitUntil(isGoodMoment);
            game.Click(Vector2.Zero);
            game.WaitFrames(3);
        }
    }

    private void PlayWheel(WheelFinishView view)
    {
        var wheel = ((Component)view).Transform.Find("Wheel")!;
        var before = wheel.LocalRotation;
        // The speed is the difference between two readings, so a frame has to pass between them.
        game.WaitFrames();
        var turnPerFrame = Angles.Of(Vector2.Transform(Vector2.UnitX, wheel.LocalRotation / before));
        // Assumes an even turn, as the speed is measured just once. At 60 frames a second, 0.29 s
        // would be 17.4 frames, so a turn of 2 per frame would become 34.8.
        var turnInFlight = Angles.AboutZ(turnPerFrame * WheelFlightSeconds * Runtime.FramesPerSecond);
        var hole = view.HoleAnimator.Transform.Position;
        TapWhenever(
            view, () => MathF.Abs(LineAt(view, hole.Z).X - hole.X) < 0.4f && view.BrokenPanels.All(WillBeClear));

        bool WillBeClear(SceneObject panel)
        {
            // Where the panel will be when the shot arrives, turned about the wheel's centre.
            var coming = wheel.Position + Vector3.Transform(panel.Transform.Position - wheel.Position, turnInFlight);
            var plate = panel.Transform.Find(WheelFinishImpl.BrokenPanelName);
            // True both when the plate is missing and when it is found but already destroyed; such
            // a panel no longer blocks.
            var isBroken = plate is not { SceneObject.IsDestroyed: false };
            return isBroken || Vector2.Distance(coming.XY(), LineAt(view, coming.Z)) > 1.15f;
        }
    }

    private void DropIntoBestPortal(PortalFinishView view)
    {
        // Judged by where the hoops come out: with exits at -2, 0.5 and 1.5, the portal leading to
        // 0.5 is taken.
        var best = view.Portals.MinBy(portal => MathF.Abs(ExitOf(portal).Position.X))!;
        game.TryWaitUntil(() => MathF.Abs(view.HoopsHolder.Transform.Position.X - best.Position.X) < 0.1f);
        game.Click(Vector2.Zero);

        static Transform ExitOf(Transform portal) =>
            portal.SceneObject.Get<FinishPortalObjectsBehaviour>()!.SecondPortal;
    }
}
