using Fendral.Game.Finishes.Guns;

namespace Fendral.Game.Finishes.Wheel;

/// <summary>Twenty hoops, one a tap, at a hole behind a turning wheel of breakable panels.</summary>
public sealed class WheelFinishImpl
{
    public const float ShotTrajectoryLength = 4;
    public const float ShotPower = 14;
    public const int Reward = 100;
    public const string HoleTouchedTrigger = "Trigged";

    private const int HoopsCount = 20;
    private const float TimeToGetResult = 0.5f;

    private readonly WheelFinishView _view;
    private readonly FinishServices _services;
    private readonly FinishBuilder _finishBuilder;
    private readonly HoopGun _gun;
    private bool _finished;
    private int _result = Reward;

    public WheelFinishImpl(WheelFinishView view, FinishServices services, FinishBuilder finishBuilder)
    {
        (_view, _services, _finishBuilder) = (view, services, finishBuilder);
        _gun = new HoopGun(view, services.Haptic, HoopsCount);
        view.OnTriggerEnterEvent += Swallow;
        services.Input.OnBeginDragEvent += _ => Shoot();
        new ShotTrajectoryImpl(ShotTrajectoryLength, view.Gun.ShotTrajectory, services.Timers).LineProcessing();
        foreach (var panel in view.BrokenPanels)
        {
            panel.OnTriggerEnterEvent += new WheelFinishBlockImpl(panel).OnTriggerEnter;
        }
    }

    private void Shoot()
    {
        if (_gun.IsEmpty)
        {
            return;
        }

        _gun.Fire(_gun.NewHoop(), ShotPower);
        if (_gun.IsEmpty)
        {
            _services.Timers.StartRoutine(Finish());
        }
    }

    private IEnumerable<Wait> Finish()
    {
        yield return Wait.Seconds(TimeToGetResult);
        _finished = true;
        yield return Wait.Seconds(TimeToGetResult);
        _finishBuilder.FinishMiniGame(_result);
    }

    private void Swallow(Collider3D collider)
    {
        if (_finished || !collider.IsHoop())
        {
            return;
        }

        _services.Sounds.WheelFinishHit();
        _result += Reward;
        collider.Transform.Parent!.SceneObject.SetActive(false);
        _view.HoleAnimator.SetTrigger(HoleTouchedTrigger);
        _view.ResultCounter.Text = $"{_result}";
    }
}
