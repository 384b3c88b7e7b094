/*
 * Awake switches the beads' physics on through the RopePointMoveImpl constructors, then starts a
 * periodic Move. Each Move drives the unparked beads first and then turns the two reels, which
 * park arrivals from either end. PointImpl stops the routine before it destroys the rope for a new
 * stroke.
 */
using Fendral.Game.Level.Building;

namespace Fendral.Game.Level.Rope;

/// <summary>The contraction of a closed rope.</summary>
public interface PointMove : Awakable
{
    void StopRopeMovement();
}

/// <summary>Each half of the rope creeps along itself towards the node, where a reel takes in the beads that arrive.</summary>
public sealed class PointMoveImpl(PointMoveView node, LevelServices services) : PointMove
{
    private RopePointMove[] _ropePointsMove = [];
    private RopeReel[] _reels = [];
    private Routine? _moveRoutine;

    public void Awake()
    {
        var beads = node.RopePointViews;
        Transform[] chain = [node.Transform, .. beads.Select(bead => bead.Transform), node.Transform];
        // Bead i sits at chain[i + 1]. Of 10 beads, bead 4 follows bead 3 and bead 5 follows bead
        // 6, so the halves part in the middle.
        _ropePointsMove = [.. beads.Select((bead, i) => i < beads.Count / 2
            ? new RopePointMoveImpl(bead, ahead: chain[i], behind: chain[i + 2], node.Speed)
            : new RopePointMoveImpl(bead, ahead: chain[i + 2], behind: chain[i], node.Speed))];
        _reels = [new RopeReel(node.FirstJoint, [.. beads]), new RopeReel(node.SecondJoint, [.. Enumerable.Reverse(beads)])];
        _moveRoutine = services.Every(node.DelayMove, Move);
    }

    public void StopRopeMovement() => _moveRoutine?.Stop();

    private void Move()
    {
        // With 10 beads and 3 and 4 parked, beads 3 to 5 are driven. Once the range is empty,
        // neither reel may park more.
        var (start, end) = (_reels[0].ParkedCount, _ropePointsMove.Length - _reels[1].ParkedCount);
        for (var i = start; i < end; i++)
        {
            _ropePointsMove[i].MovePoint();
        }

        foreach (var reel in _reels)
        {
            reel.Turn(mayParkMore: start < end);
        }
    }
}
