/*
 * Runs the wheel game, in which each drag that begins fires one hoop until the gun is empty. A
 * hoop that reaches the hole comes to OnTriggerEnter, which raises the count, reports the new
 * total and refreshes the signs, while one that strikes a sail is handled by that sail's
 * WheelFinishBlockImpl and pays nothing. The last shot starts Finish, which closes the scoring
 * before it reports the result.
 */
using Fendral.Game.Finishes.Guns;
using Fendral.Game.Shell;

namespace Fendral.Game.Finishes.Wheel;

/// <summary>The wheel mini-game, told of what enters the hole.</summary>
public interface WheelFinish
{
    void OnTriggerEnter(Collider3D collider);
}

/// <summary>Twenty hoops, one a tap, at a hole behind a turning wheel of breakable panels.</summary>
public sealed class WheelFinishImpl : WheelFinish
{
    public const float ShotTrajectoryLength = 4;
    public const float ShotPower = 14;
    public const int Reward = 100;
    public const string HoleTouchedTrigger = "Trigged";
    /// <summary>
    /// The stage builds its sails under these two names and AddPanel looks them up, so both sides
    /// must use the constants.
    /// </summary>
    public const string BrokenPanelName = "BrokenPanel";
    public const string ShipsName = "Ships";

    private const int HoopsCount = 20;
    private const float TimeToGetResult = 0.5f;

    private readonly WheelFinishView _view;
    private readonly FinishServices _services;
    private readonly FinishBuilder _finishBuilder;
    private readonly HoopGun _gun;
    private readonly int _maxHoopsCount;

    /// <summary>The panels on the wheel, each answering the hoops that strike it.</summary>
    private readonly List<WheelFinishBlockImpl> _panels = [];
    private bool _finished;

    /// <summary>The hits so far, and one.</summary>
    private int _result = 1;

    public WheelFinishImpl(
        WheelFinishView wheelFinishView,
        FinishServices services,
        FinishGunView finishGunView,
        IReadOnlyList<SceneObject> brokenPanels,
        FinishBuilder finishBuilder)
    {
        (_view, _services, _finishBuilder) = (wheelFinishView, services, finishBuilder);
        wheelFinishView.SetWheelFinish(this);
        services.Input.OnBeginDragEvent += _ => Shoot();
        ShotTrajectoryImpl.Of(wheelFinishView, ShotTrajectoryLength, services.Timers).LineProcessing();
        _maxHoopsCount = HoopsCount;
        _gun = new HoopGun(wheelFinishView, finishGunView, services.Haptic, _maxHoopsCount);
        foreach (var panel in brokenPanels)
        {
            _panels.Add(AddPanel(panel.Transform));
        }

        // The wheel pays its first hundred for nothing.
        finishBuilder.Earn(_result * Reward);
    }

    public void OnTriggerEnter(Collider3D collider)
    {
        if (_finished || !collider.IsHoop())
        {
            return;
        }

        _services.Sounds.WheelFinishHit();
        // The count starts at 1, so the third hit makes it 4 and the total 400; twenty hits would
        // give 2100.
        _result++;
        _finishBuilder.Earn(_result * Reward);
        // The trigger feels a collider on a child of the hoop, so the parent is switched off,
        // which takes the whole hoop away.
        collider.Transform.Parent!.SceneObject.SetActive(false);
        _view.HoleAnimator.SetTrigger(HoleTouchedTrigger);
        foreach (var counter in _view.ResultCounter)
        {
            counter.Text = $"{_result * Reward}";
        }
    }

    /// <summary>
    /// Needs at least three pieces under Ships, since the loop reads one for each hit that the
    /// panel stands. Their order there is the order in which they fall.
    /// </summary>
    private static WheelFinishBlockImpl AddPanel(Transform panel)
    {
        var plate = panel.RequireChildAndComponent<WheelFinishBlockView>(BrokenPanelName);
        var ships = new SceneObject[WheelFinishBlockImpl.CountShootForDestroy];
        var pieces = panel.RequireChild(ShipsName).Children;
        for (var i = 0; i < ships.Length; i++)
        {
            ships[i] = pieces[i].SceneObject;
        }

        return new WheelFinishBlockImpl(
            plate.HoopParticle, plate.ObjectDestroyParticle, ships, plate.ThisSceneObject, plate);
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
        // Hits still count for this half second, then the second wait passes with the total
        // frozen, so the result comes 1 second after the last shot.
        yield return Wait.Seconds(TimeToGetResult);
        _finished = true;
        yield return Wait.Seconds(TimeToGetResult);
        _finishBuilder.FinishMiniGame(_result * Reward);
    }
}
