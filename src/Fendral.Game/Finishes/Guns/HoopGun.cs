using Fendral.Game.Shell;

namespace Fendral.Game.Finishes.Guns;

/// <summary>A gun with a counted number of hoops.</summary>
public sealed class HoopGun
{
    private readonly GunFinishView _view;
    private readonly GameHaptic _haptic;
    private readonly FinishGunView _gunView;
    private readonly int _hoopsCount;
    private int _currentHoopsCount;

    public HoopGun(GunFinishView view, GameHaptic haptic, int hoopsCount)
    {
        var barrel = view.Gun.GunObject;
        (_view, _haptic, _hoopsCount, _currentHoopsCount) = (view, haptic, hoopsCount, hoopsCount);
        _gunView = new FinishGunViewImpl(
            barrel.RequireComponent<Animator>(),
            barrel.Transform.RequireChildAndComponent<ParticleSystem>(FinishGunViewImpl.ParticlesName));
        ShowCount();
    }

    public bool IsEmpty => _currentHoopsCount == 0;

    public Rigidbody3D NewHoop() => _view.Hoop.Instantiate().RequireComponent<Rigidbody3D>();

    /// <summary>Spends a shot on a hoop, new or used, which starts at the muzzle from rest.</summary>
    public void Fire(Rigidbody3D hoop, float power, float torque = 0)
    {
        _currentHoopsCount--;
        ShowCount();
        _gunView.Shoot();
        _haptic.Shooting();

        var muzzle = _view.Gun.ShotTrajectory.Transform;
        (hoop.Transform.Position, hoop.Transform.Rotation) = (muzzle.Position, muzzle.Rotation);
        hoop.SceneObject.SetActive(true);
        (hoop.IsKinematic, hoop.Velocity, hoop.AngularVelocity) = (false, default, default);
        hoop.AddImpulse(muzzle.Forward * power);
        hoop.AddTorque(muzzle.Right * torque);
    }

    private void ShowCount() => _view.Gun.HoopCounter.Text = $"{_currentHoopsCount}/{_hoopsCount}";
}
