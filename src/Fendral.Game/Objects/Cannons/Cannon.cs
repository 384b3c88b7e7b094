/*
 * Moves a cannon along its points and fires from it. Awake starts two independent activities: a
 * repeating timer that calls ShootCannon, and the MoveCannon loop, which calls ChangePoint at the
 * start of each leg. They meet in the view, whose position and direction MoveCannon changes and
 * ShootCannon reads. A shell keeps a reference to its cannon, so an arrow that cuts a rope comes
 * back through OnRopeHit as the cannon's collision.
 */
using Fendral.Game.Level.Building;

namespace Fendral.Game.Objects.Cannons;

/// <summary>Travels a closed path, aims across it at the middle of the board, and fires at a steady beat.</summary>
public interface Cannon : Awakable
{
    /// <summary>One of its arrows has cut a rope.</summary>
    void OnRopeHit();
}

public sealed class CannonImpl(CannonBehaviour view, Transform mapParent, LevelServices services)
    : Hazard(view.SceneObject, view.Uuid, services), Cannon
{
    private const string ShellsParentName = "Shells Parent";
    /// <summary>
    /// A point counts as reached within this distance, so the cannon may start its next leg
    /// slightly short of it.
    /// </summary>
    private const float DistanceChooseTarget = 0.2f;

    private readonly CannonObjectState _record = view.Record;
    private Vector2 _target;

    private Vector2 Place
    {
        get => view.Transform.Position.XY();
        set => view.Transform.Position = value.WithZ();
    }

    public void Awake()
    {
        // Shells live under the map and not under the cannon, or its turns and travel would carry
        // them along in flight.
        var shells = new SceneObject(ShellsParentName, mapParent).Transform;
        Services.Every(_record.DelayShooting, () => ShootCannon(shells));
        // Without points the cannon stays where it was built and still fires. The check also keeps
        // MoveCannon from taking a remainder by a Count of zero.
        if (_record.PointsList is [var start, ..])
        {
            Place = start;
            Services.Run(MoveCannon());
        }
    }

    public void OnRopeHit() => ReportCollision();

    private IEnumerable<Wait> MoveCannon()
    {
        // Three points give 0, 1, 2, 0 and so on. The first leg leads to the point where the
        // cannon already stands, so it only aims and waits.
        for (var index = 0; ; index = (index + 1) % _record.PointsList.Count)
        {
            ChangePoint(_record.PointsList[index]);
            yield return Wait.Seconds(_record.DelayStopMove);
            // A stopped cannon is held here with a step of 0, even at its target, so it can't pick
            // a new leg.
            while (IsStopped || Vector2.Distance(Place, _target) >= DistanceChooseTarget)
            {
                Place = Place.MoveTowards(_target, IsStopped ? 0 : FrameMotion.PerSecond(_record.SpeedMoveCannon));
                yield return Wait.NextFrame;
            }
        }
    }

    /// <summary>Before a leg that climbs or falls it aims sideways, and before a level one up or down.</summary>
    private void ChangePoint(Vector2 target)
    {
        // The legs are compared target to target, since Place may be a little off the last point.
        // From (-3, -2) to (-3, 2) only Y changes, so the cannon aims along (1, 0), towards the
        // middle. The tests for 0 avoid a zero direction.
        if (target.Y != _target.Y && Place.X != 0)
        {
            view.Direction = new Vector2(-MathF.Sign(Place.X), 0);
        }
        else if (target.X != _target.X && Place.Y != 0)
        {
            view.Direction = new Vector2(0, -MathF.Sign(Place.Y));
        }

        _target = target;
    }

    private void ShootCannon(Transform shells)
    {
        // A shot that falls due while the cannon is stopped is dropped and not made up later.
        if (IsStopped)
        {
            return;
        }

        var shell = _record.ShellTemplate.Instantiate(view.Transform.Position, shells)
            .RequireComponent<ShellBehaviour>();
        shell.Transform.LocalRotation = view.Transform.LocalRotation;
        // Until this link is set, ShellBehaviour ignores its contacts.
        shell.SetShell(new ShellImpl(shell, this));
        shell.MoveShell(view.Direction);
        view.ShowShot();
        Services.Audio.CannonShoot();
    }
}
