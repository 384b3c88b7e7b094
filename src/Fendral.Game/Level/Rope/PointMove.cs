using Fendral.Game.Level.Building;

namespace Fendral.Game.Level.Rope;

/// <summary>The contraction of a closed rope.</summary>
public interface PointMove : Awakable
{
    void StopRopeMovement();
}

/// <summary>
/// Each half of the rope creeps along itself towards the node. Beads are parked from both ends as they arrive there,
/// and the pull is over when the two fronts of parked beads meet.
/// </summary>
public sealed class PointMoveImpl(PointMoveView node, LevelServices services) : PointMove
{
    private const float ArrivedDistanceSquared = 0.25f;

    private RopePointMove[] _ropePointsMove = [];
    private int _currentIndexStartPoint;
    private int _currentIndexEndPoint;
    private Routine? _moveRoutine;

    public void Awake()
    {
        var beads = node.RopePointViews;
        Transform[] chain = [node.Transform, .. beads.Select(bead => bead.Transform), node.Transform];
        _ropePointsMove = [.. beads.Select((bead, i) => i < beads.Count / 2
            ? new RopePointMoveImpl(bead, ahead: chain[i], behind: chain[i + 2], node.Speed)
            : new RopePointMoveImpl(bead, ahead: chain[i + 2], behind: chain[i], node.Speed))];
        _ropePointsMove[0].MoveOn = _ropePointsMove[^1].MoveOn = false;
        (_currentIndexStartPoint, _currentIndexEndPoint) = (1, beads.Count - 2);
        _moveRoutine = services.Every(node.DelayMove, Move);
    }

    public void StopRopeMovement() => _moveRoutine?.Stop();

    private void Move()
    {
        foreach (var bead in _ropePointsMove)
        {
            bead.MovePoint();
        }

        if (_currentIndexEndPoint < _currentIndexStartPoint)
        {
            StopRopeMovement();
            return;
        }

        if (HasArrived(_currentIndexStartPoint - 1))
        {
            _ropePointsMove[_currentIndexStartPoint++].MoveOn = false;
        }

        if (HasArrived(_currentIndexEndPoint + 1))
        {
            _ropePointsMove[_currentIndexEndPoint--].MoveOn = false;
        }
    }

    private bool HasArrived(int index) =>
        Vector3.DistanceSquared(_ropePointsMove[index].RopePointView.Transform.Position, node.Transform.Position)
        < ArrivedDistanceSquared;
}
