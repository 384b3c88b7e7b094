using Fendral.Game.Finishes.Guns;
using Fendral.Game.Shell;

namespace Fendral.Game.Finishes.Catapult;

/// <summary>The catapult mini-game, which lives on in its subscriptions until the scene is reloaded.</summary>
public interface CatapultFinish;

/// <summary>
/// An automatic gun that the player aims by dragging, lobbing fifty hoops at crystals under strong gravity.
/// </summary>
public sealed class CatapultFinishImpl : CatapultFinish
{
    public const int BaseReward = 200;

    private const float TimeToGetResult = 2;
    private const float ShotTorque = 10;
    private const int HoopsCount = 50;
    private const float GunStartYMove = 300;
    private const float GunStartY = 6.5f;
    private const float TrajectorySensitivy = 0.5f;
    private const float XSwipeRange = 3.5f;
    private const float YMaxSwipe = 13;
    private const float YMinSwipe = 6;
    private const float ShootPowerKf_1 = 1.5f;
    private const float ShootPowerKf_2 = 5;
    private const float ShootPowerKf_3 = 3.5f;

    private readonly Vector3 _cameraRotation = new(18.8f, -5.2f, 0);

    /// <summary>The bottom of the aim, where the power is least, in the plane of the aim.</summary>
    private readonly Vector3 _gunTargetPosition = new(0, YMinSwipe, -147);

    private readonly Vector3 _finishGravity = new(0, -30, 0);
    private readonly Vector3 _ordinarGyravity;
    private readonly CatapultFinishView _view;
    private readonly FinishServices _services;
    private readonly FinishBuilder _finishBuilder;
    private readonly AutomaticFire _fire;
    private readonly HoopGun _gun;
    private readonly HoopPool _hoops;
    private readonly CatapultShotTrajectory _trajectory;
    private float _shotPower;

    public CatapultFinishImpl(
        CatapultFinishView catapultFinishView,
        FinishServices services,
        Transform cameraTransform,
        FinishGunView finishGunView,
        FinishBuilder finishBuilder)
    {
        (_view, _services, _finishBuilder) = (catapultFinishView, services, finishBuilder);
        _fire = new AutomaticFire(services, Shoot);
        services.Input.OnDragEvent += pointer => Aim(pointer!.Value.Delta);
        cameraTransform.LocalRotation = Angles.Euler(_cameraRotation.X, _cameraRotation.Y, _cameraRotation.Z);

        var line = catapultFinishView.CatapultShotTrajectory;
        var muzzle = catapultFinishView.ShotTrajectorySceneObject.Transform;
        _trajectory = new CatapultShotTrajectoryImpl(line.TrajectoryCurve, line.LinePoints, muzzle);
        _ordinarGyravity = Physics3D.Gravity;
        Physics3D.Gravity = _finishGravity;
        _gun = new HoopGun(catapultFinishView, finishGunView, services.Haptic, HoopsCount);
        _hoops = new HoopPool(_gun, services.Timers);
        _trajectory.LineProcessing(_shotPower);
        foreach (var diamond in catapultFinishView.DiamondsView)
        {
            diamond.CatapultDiamond = new CatapultDiamondImpl(
                diamond.TextCounter,
                diamond.DiamondObj,
                diamond.DestroyParticleSystem,
                () => finishBuilder.Earn(Result));
        }

        var target = catapultFinishView.GunTarget;
        target.Position = target.Position with { Y = GunStartY, Z = _gunTargetPosition.Z };
        UpdatePower();
        Aim(new Vector2(0, GunStartYMove));
    }

    /// <summary>What the crystals knocked out so far pay.</summary>
    private int Result => BaseReward * _view.Diamonds.Count(diamond => !diamond.IsActive);

    /// <summary>The force of the aiming line at a height of the aim: the higher, the harder the shot.</summary>
    public static float ForceAt(float aimHeight) => (aimHeight - YMinSwipe) * ShootPowerKf_1 + ShootPowerKf_2;

    /// <param name="pixelsMoved">How far the pointer has moved since the last drag event.</param>
    private void Aim(Vector2 pixelsMoved)
    {
        var target = _view.GunTarget;
        var seconds = Time.DeltaTime;
        if (pixelsMoved.X != 0)
        {
            var side = target.Position with { X = pixelsMoved.X < 0 ? -XSwipeRange : XSwipeRange };
            var step = MathF.Abs(pixelsMoved.X * TrajectorySensitivy) * seconds;
            target.Position = target.Position.MoveTowards(side, step);
        }

        if (pixelsMoved.Y != 0)
        {
            var end = target.Position with { Y = pixelsMoved.Y < 0 ? YMinSwipe : YMaxSwipe };
            var step = MathF.Abs(pixelsMoved.Y * TrajectorySensitivy) * seconds;
            target.Position = target.Position.MoveTowards(end, step);
        }

        UpdatePower();
    }

    private void UpdatePower()
    {
        var target = _view.GunTarget.Position;
        var force = ForceAt(target.Y);

        // The line starts from the muzzle, which turns with the gun, so the gun turns first.
        _view.GunTransform.LookAt(target);
        _trajectory.LineProcessing(force);
        _shotPower = force * ShootPowerKf_3;
    }

    private void Shoot()
    {
        if (_gun.IsEmpty)
        {
            return;
        }

        _services.Sounds.HooksFinishShoot();
        _gun.Fire(_hoops.Take(), _shotPower, ShotTorque);
        if (_gun.IsEmpty)
        {
            _services.Timers.StartRoutine(Finish());
        }
    }

    private IEnumerable<Wait> Finish()
    {
        yield return Wait.Seconds(TimeToGetResult);
        var result = Result;
        Physics3D.Gravity = _ordinarGyravity;
        yield return Wait.Seconds(TimeToGetResult);
        _finishBuilder.FinishMiniGame(result);
    }
}
