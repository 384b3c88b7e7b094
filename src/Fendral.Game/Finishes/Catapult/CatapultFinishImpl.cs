using Fendral.Game.Finishes.Guns;

namespace Fendral.Game.Finishes.Catapult;

/// <summary>
/// An automatic gun that the player aims by dragging, lobbing fifty hoops at crystals under strong gravity.
/// </summary>
public sealed class CatapultFinishImpl
{
    public const int BaseReward = 200;
    public const float FinishGravity = 30;

    /// <summary>The impulse of a shot for each unit of the aiming line's force.</summary>
    public const float PowerPerForce = 3.5f;

    private const int HoopsCount = 50;
    private const float ShotTorque = 10;
    private const float TimeToGetResult = 2;
    private const float TrajectorySensitivity = 0.5f;
    private const float GunStartYMove = 300;
    private const float GunStartY = 6.5f;
    private const float LeastForce = 5;
    private const float ForcePerHeight = 1.5f;

    private static readonly Vector3 MinAim = new(-3.5f, 6, -147);
    private static readonly Vector3 MaxAim = new(3.5f, 13, -147);
    private static readonly Quaternion CameraRotation = Angles.Euler(18.8f, -5.2f, 0);

    private readonly CatapultFinishView _view;
    private readonly FinishServices _services;
    private readonly FinishBuilder _finishBuilder;
    private readonly HoopGun _gun;
    private readonly HoopPool _hoops;
    private readonly CatapultShotTrajectory _trajectory;
    private readonly Vector3 _ordinaryGravity = Physics3D.Gravity;

    public CatapultFinishImpl(
        CatapultFinishView view, FinishServices services, Transform cameraTransform, FinishBuilder finishBuilder)
    {
        (_view, _services, _finishBuilder) = (view, services, finishBuilder);
        _gun = new HoopGun(view, services.Haptic, HoopsCount);
        _hoops = new HoopPool(_gun, services.Timers);
        _trajectory = new CatapultShotTrajectoryImpl(view.Gun.ShotTrajectory);
        AutomaticFire.WhilePressed(services, Shoot);
        services.Input.OnDragEvent += pointer => Aim(pointer.Delta);
        cameraTransform.LocalRotation = CameraRotation;
        Physics3D.Gravity = -Vector3.UnitY * FinishGravity;
        view.GunTarget.Position = view.GunTarget.Position with { Y = GunStartY };
        Aim(new Vector2(0, GunStartYMove));
    }

    /// <summary>The higher the aim, the harder the shot.</summary>
    public static float ForceAt(float aimHeight) => (aimHeight - MinAim.Y) * ForcePerHeight + LeastForce;

    private void Aim(Vector2 pixelsMoved)
    {
        var move = pixelsMoved.WithZ() * TrajectorySensitivity * Time.DeltaTime;
        var target = _view.GunTarget.Position = Vector3.Clamp(_view.GunTarget.Position + move, MinAim, MaxAim);
        _view.Gun.GunTransform.LookAt(target);
        _trajectory.LineProcessing(ForceAt(target.Y));
    }

    private void Shoot()
    {
        if (_gun.IsEmpty)
        {
            return;
        }

        _services.Sounds.HooksFinishShoot();
        _gun.Fire(_hoops.Take(), ForceAt(_view.GunTarget.Position.Y) * PowerPerForce, ShotTorque);
        if (_gun.IsEmpty)
        {
            _services.Timers.StartRoutine(Finish());
        }
    }

    private IEnumerable<Wait> Finish()
    {
        yield return Wait.Seconds(TimeToGetResult);
        var result = BaseReward * _view.Diamonds.Count(diamond => diamond.IsKnockedOut);
        Physics3D.Gravity = _ordinaryGravity;
        yield return Wait.Seconds(TimeToGetResult);
        _finishBuilder.FinishMiniGame(result);
    }
}
