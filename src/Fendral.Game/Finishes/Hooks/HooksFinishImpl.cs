/*
 * Runs the hooks mini-game from the first tap to the payout. Each press fires a new hoop, and
 * hooks report what they catch to Land, which lists each hoop once. The payout starts two seconds
 * after the last shot, or at once when all ten hoops have been caught, whichever comes first.
 * CashIn then goes through the boards, bursts the hoops that hang in each, and reports the sum to
 * the FinishBuilder.
 */
using Fendral.Game.Finishes.Guns;
using Fendral.Game.Shell;

namespace Fendral.Game.Finishes.Hooks;

/// <summary>A band of heights on the wall, and what a hoop that hangs strictly inside it pays.</summary>
public readonly record struct HookBoard(float Lower, float Upper, int Reward)
{
    /// <summary>
    /// HooksStage hangs the rail at this height, so a caught hoop lies inside the band: 1.91 and
    /// 2.93 give 2.42.
    /// </summary>
    public float Middle => (Lower + Upper) / 2;
}

/// <summary>The hooks mini-game, which lives on in its subscriptions until the scene is reloaded.</summary>
public interface HooksFinish;

/// <summary>
/// Ten hoops, one a tap, at a wall of hooks. What hangs there in the end is cashed in from the bottom up.
/// </summary>
public sealed class HooksFinishImpl : HooksFinish
{
    public const float ShotTrajectoryLength = 7;
    public const float ShotPower = 11;
    public const string DestroyParticlesName = "DestroyParticle";

    private const int HoopsCount = 10;
    private const float ShotTorque = 30;
    private const float TimeToGetResult = 2;
    private const float PauseAfterHoop = 0.1f;
    private const float PauseAfterBoard = 0.2f;

    /// <summary>
    /// Lowest first, which is the order of payment. HooksStage builds its rails from the same
    /// entries by index. The bounds are compared with world heights, so a stage must stand at
    /// height 0.
    /// </summary>
    public static readonly IReadOnlyList<HookBoard> HookBoards =
    [
        new(0.234f, 0.51f, 50),
        new(1.91f, 2.93f, 200),
        new(3.98f, 4.89f, 500),
        new(6.05f, 7.06f, 150),
        new(8.47f, 9.6f, 300),
    ];

    private readonly FinishServices _services;
    private readonly FinishBuilder _finishBuilder;
    private readonly HoopGun _gun;
    private readonly List<Transform> _finishedHoops = [];
    private bool _hoopsCounted;

    public HooksFinishImpl(
        HooksFinishView hooksFinishView,
        FinishServices services,
        FinishGunView finishGunView,
        IReadOnlyList<HooksCallback> hooksCallbacks,
        FinishBuilder finishBuilder)
    {
        (_services, _finishBuilder) = (services, finishBuilder);
        services.Input.OnBeginDragEvent += _ => Shoot();
        ShotTrajectoryImpl.Of(hooksFinishView, ShotTrajectoryLength, services.Timers).LineProcessing();
        _gun = new HoopGun(hooksFinishView, finishGunView, services.Haptic, HoopsCount);
        foreach (var hook in hooksCallbacks)
        {
            hook.OnCollisionEnterEvent += Land;
        }
    }

    private static void Burst(Transform hoop)
    {
        // The particles must leave the hoop before it is destroyed, or they would go with it.
        // Their rotation is reset because the hoop may have turned them.
        var particles = hoop.RequireChild(DestroyParticlesName);
        particles.SetParent(null);
        particles.Rotation = Quaternion.Identity;
        particles.RequireComponent<ParticleSystem>().Play();
        hoop.SceneObject.Destroy();
    }

    private void Shoot()
    {
        if (_gun.IsEmpty)
        {
            return;
        }

        _services.Sounds.HooksFinishShoot();
        _gun.Fire(_gun.NewHoop(), ShotPower, ShotTorque);
        if (_gun.IsEmpty)
        {
            _services.Timers.ExecuteInSeconds(TimeToGetResult, CountHoops);
        }
    }

    private void Land(Collider3D collider)
    {
        // The collider sits on the ring, a child of the hoop's body, so the parent is the hoop to
        // list.
        if (collider.IsHoop() && collider.Transform.Parent is { } hoop && !_finishedHoops.Contains(hoop))
        {
            _finishedHoops.Add(hoop);
        }

        if (_finishedHoops.Count >= HoopsCount)
        {
            CountHoops();
        }
    }

    private void CountHoops()
    {
        // Paid hoops stay in the list, so a late catch can bring it to ten during the payout and
        // call this again; the flag keeps a second payout from starting.
        if (!_hoopsCounted)
        {
            _hoopsCounted = true;
            _services.Timers.StartRoutine(CashIn());
        }
    }

    private IEnumerable<Wait> CashIn()
    {
        // The running total, which Earn is given in place of the single reward: two hoops at 50
        // and one at 200 report 50, 100 and 300, and the game finishes with 300.
        var result = 0;
        foreach (var board in HookBoards)
        {
            // By index, since a late hoop may still catch during the pauses.
            for (var i = 0; i < _finishedHoops.Count; i++)
            {
                var hoop = _finishedHoops[i];
                if (!hoop.SceneObject.IsDestroyed && hoop.Position.Y > board.Lower && hoop.Position.Y < board.Upper)
                {
                    Burst(hoop);
                    result += board.Reward;
                    _finishBuilder.Earn(result);
                    yield return Wait.Seconds(PauseAfterHoop);
                }
            }

            yield return Wait.Seconds(PauseAfterBoard);
        }

        _finishBuilder.FinishMiniGame(result);
    }
}
