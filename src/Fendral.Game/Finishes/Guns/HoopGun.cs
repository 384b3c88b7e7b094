using Fendral.Game.Shell;

namespace Fendral.Game.Finishes.Guns;

/// <summary>A gun with a counted number of hoops.</summary>
public sealed class HoopGun
{
    private readonly GunFinishView _view;
    private readonly FinishGunView _finishGunView;
    private readonly GameHaptic _gameHaptic;
    private readonly int _hoopsCount;
    private int _currentHoopsCount;

    public HoopGun(GunFinishView view, FinishGunView finishGunView, GameHaptic gameHaptic, int hoopsCount)
    {
        (_view, _finishGunView, _gameHaptic) = (view, finishGunView, gameHaptic);
        (_hoopsCount, _currentHoopsCount) = (hoopsCount, hoopsCount);
        ShowCount();
    }

    public bool IsEmpty => _currentHoopsCount == 0;

    public Rigidbody3D NewHoop() => _view.Hoop.Instantiate().RequireComponent<Rigidbody3D>();

    /// <summary>Spends a shot on a hoop, new or used, which starts at the muzzle from rest.</summary>
    public void Fire(Rigidbody3D hoop, float power, float torque = 0)
    {
        _currentHoopsCount--;
        ShowCount();
        _finishGunView.Shoot();
        _gameHaptic.Shooting();

        var muzzle = _view.ShotTrajectorySceneObject.Transform;
        (hoop.Transform.Position, hoop.Transform.Rotation) = (muzzle.Position, muzzle.Rotation);
        hoop.SceneObject.SetActive(true);

        // A used hoop would otherwise add the speed it had when it left play, and miss the aiming line.
        (hoop.IsKinematic, hoop.Velocity, hoop.AngularVelocity) = (false, default, default);
        hoop.AddImpulse(muzzle.Forward * power);
        hoop.AddTorque(muzzle.Right * torque);
    }

    private void ShowCount()
    {
        foreach (var counter in _view.HoopCounter)
        {
            counter.Text = $"{_currentHoopsCount}/{_hoopsCount}";
        }
    }
}
