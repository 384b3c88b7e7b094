/*
 * Runs the vacuum game from the first automatic shot to the final payout. AutomaticFire is given
 * Shoot, which takes a hoop from the pool, makes it whole and fires it. An intake reports the hoop
 * to OnTriggerEnter, which adds its reward to the running total and renames it; the burst area
 * behind reports it to Burst, which turns only renamed hoops into crystals. The object's name thus
 * carries the hoop's state between these methods. When the gun runs empty, a delay precedes the
 * report of the total.
 */
using Fendral.Game.Finishes.Guns;
using Fendral.Game.Shell;

namespace Fendral.Game.Finishes.Vacuum;

/// <summary>The vacuum mini-game, told of what enters the intakes.</summary>
public interface VacuumFinish
{
    void OnTriggerEnter(Collider3D collider);
}

/// <summary>
/// An automatic gun before three intakes. A hoop pays by the one that swallows it, and bursts into crystals.
/// </summary>
public sealed class VacuumFinishImpl : VacuumFinish
{
    public const float ShotTrajectoryLength = 7;
    public const float ShotPower = 15;
    public const string BrokenParticlesName = "BrokenParticles";

    private const string HoopsFinishedName = "UnprocessingHoop";
    private const float ShotTorque = 30;
    /// <summary>
    /// Waited out twice after the last shot, so the result comes 4 seconds later.
    /// </summary>
    private const float TimeToGetResult = 2;
    private const float XBoard = 1.8f;
    private const int DiamondsPerHoop = 5;
    private const int MinHoopCount1 = 10;
    private const int MinHoopCount2 = 20;
    private const int MinHoopCount3 = 30;

    private readonly VacuumFinishView _view;
    private readonly FinishServices _services;
    private readonly FinishBuilder _finishBuilder;
    private readonly AutomaticFire _fire;
    private readonly HoopGun _gun;
    private readonly HoopPool _hoops;
    private int _result;

    public VacuumFinishImpl(
        VacuumFinishView vacuumFinishView,
        FinishServices services,
        FinishGunView finishGunView,
        VacuumFinishDestroyHoopCallback vacuumFinishDestroyHoopCallback,
        FinishBuilder finishBuilder,
        int currentFinishLap)
    {
        (_view, _services, _finishBuilder) = (vacuumFinishView, services, finishBuilder);
        vacuumFinishView.SetVacuumFinish(this);
        _fire = new AutomaticFire(services, Shoot);
        var hoopsCount = HoopsOnLap(currentFinishLap);
        ShotTrajectoryImpl.Of(vacuumFinishView, ShotTrajectoryLength, services.Timers).LineProcessing();
        _gun = new HoopGun(vacuumFinishView, finishGunView, services.Haptic, hoopsCount);
        _hoops = new HoopPool(_gun, services.Timers);
        vacuumFinishDestroyHoopCallback.OnTriggerEnterEvent += Burst;
    }

    /// <summary>
    /// The bounds are half-open: -1.8 itself pays 60 and 1.8 pays 200. The stage's mouths at X
    /// -3.55, 0 and 3.55 therefore pay 150, 60 and 200.
    /// </summary>
    public static int RewardAt(float x) => x switch
    {
        < -XBoard => 150,
        < XBoard => 60,
        _ => 200,
    };

    /// <summary>Each lap of the rotation hands the gun more hoops, up to a limit.</summary>
    public static int HoopsOnLap(int lap) => lap switch
    {
        < 0 => 0,
        0 => MinHoopCount1,
        1 => MinHoopCount2,
        _ => MinHoopCount3,
    };

    public void OnTriggerEnter(Collider3D collider)
    {
        if (collider.IsHoop())
        {
            _services.Sounds.VacuumFinishSuckIn();
            _result += RewardAt(collider.Transform.Position.X);
            // Earn gets the total so far, not the gain: swallows worth 60 and then 200 report 60
            // and 260.
            _finishBuilder.Earn(_result);
            collider.SceneObject.Name = HoopsFinishedName;
        }
    }

    /// <summary>
    /// Hides and freezes a hoop instead of destroying it, so that it can be fired again and its
    /// particle child can still play.
    /// </summary>
    private static void SetWhole(SceneObject hoop, bool isWhole)
    {
        hoop.RequireComponent<MeshRenderer>().Enabled = isWhole;
        hoop.RequireComponent<Collider3D>().Enabled = isWhole;
        hoop.RequireComponent<Rigidbody3D>().IsKinematic = !isWhole;
    }

    private static Vector3 Draw(Func<float> component) => new(component(), component(), component());

    private void Shoot()
    {
        if (_gun.IsEmpty)
        {
            return;
        }

        var hoop = _hoops.Take();
        // A hoop from the pool may still bear the swallowed name and be hidden from its last
        // burst, so both are undone before it flies.
        hoop.SceneObject.Name = FinishHoop.HoopsTargetName;
        SetWhole(hoop.SceneObject, true);
        _services.Sounds.HooksFinishShoot();
        _gun.Fire(hoop, ShotPower, Rng.Range(-ShotTorque, ShotTorque));
        if (_gun.IsEmpty)
        {
            // What an intake swallows in the meantime still pays.
            _services.Timers.ExecuteInSeconds(TimeToGetResult, () => _services.Timers.ExecuteInSeconds(
                TimeToGetResult, () => _finishBuilder.FinishMiniGame(_result)));
        }
    }

    private void Burst(Collider3D collider)
    {
        var hoop = collider.SceneObject;
        if (hoop.Name != HoopsFinishedName)
        {
            return;
        }

        SetWhole(hoop, false);
        hoop.Transform.RequireChildAndComponent<ParticleSystem>(BrokenParticlesName).Play();
        for (var i = 0; i < DiamondsPerHoop; i++)
        {
            // Draw calls the function once per axis, so each crystal is offset by up to 1 on X, Y
            // and Z independently.
            var position = hoop.Transform.Position + Draw(() => Rng.Range(-1f, 1f));
            var angles = Draw(() => Rng.Range(0, 180));
            _view.DiamondObject.Instantiate(position).Transform.Rotation = Angles.Euler(angles.X, angles.Y, angles.Z);
        }
    }
}
