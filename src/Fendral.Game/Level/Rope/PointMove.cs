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
    private const float ArrivalDistance = 0.5f;
    private const float StowSpeed = 6;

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
        (_currentIndexStartPoint, _currentIndexEndPoint) = (1, beads.Count - 2);
        _moveRoutine = services.Every(node.DelayMove, Move);
    }

    public void StopRopeMovement() => _moveRoutine?.Stop();

    private void Move()
    {
        for (var i = 0; i < _ropePointsMove.Length; i++)
        {
            if (i < _currentIndexStartPoint || i > _currentIndexEndPoint)
            {
                Stow(_ropePointsMove[i].RopePointView);
            }
            else
            {
                _ropePointsMove[i].MovePoint();
            }
        }

        if (_currentIndexEndPoint < _currentIndexStartPoint)
        {
            return;
        }

        if (HasArrived(_currentIndexStartPoint - 1))
        {
            _currentIndexStartPoint++;
        }

        if (HasArrived(_currentIndexEndPoint + 1))
        {
            _currentIndexEndPoint--;
        }
    }

    /// <summary>Keeps the slack that has reached the node coiled up beneath it, where it would otherwise shoot past.</summary>
    private void Stow(RopePointView bead)
    {
        var way = (node.Transform.Position - bead.Transform.Position).XY();
        if (way.Length() < ArrivalDistance)
        {
            bead.Rigidbody2D.Velocity = way * StowSpeed;
        }
    }

    private bool HasArrived(int index) =>
        Vector3.Distance(_ropePointsMove[index].RopePointView.Transform.Position, node.Transform.Position)
        < ArrivalDistance;
}
