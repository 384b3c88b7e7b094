namespace Fendral.Game.Level.Rope;

/// <summary>Drives one bead of a contracting rope.</summary>
public interface RopePointMove
{
    RopePointView RopePointView { get; }

    /// <summary>False for good once the rope has been stretched at this bead.</summary>
    bool MoveOn { get; }

    void MovePoint();
}

/// <summary>Sends a bead after the neighbour on the node's side, until the rope is stretched there.</summary>
public sealed class RopePointMoveImpl : RopePointMove
{
    private const float MultipleCriticalStretch = 2.3f;

    private readonly Transform _ahead;
    private readonly Transform _behind;
    private readonly float _speed;
    private readonly float _criticalDist;

    public RopePointMoveImpl(RopePointView bead, Transform ahead, Transform behind, float speed)
    {
        (RopePointView, _ahead, _behind, _speed) = (bead, ahead, behind, speed);
        _criticalDist = MultipleCriticalStretch * PointTemplate.BeadRadius;
        bead.Rigidbody2D.IsSimulated = true;
        bead.Collider.Enabled = true;
    }

    public RopePointView RopePointView { get; }

    public bool MoveOn { get; private set; } = true;

    public void MovePoint()
    {
        if (!MoveOn || RopePointView.Rigidbody2D.Kind != BodyKind.Dynamic)
        {
            return;
        }

        var position = RopePointView.Transform.Position;
        var way = _ahead.Position - position;
        MoveOn = way.Length() <= _criticalDist && Vector3.Distance(position, _behind.Position) <= _criticalDist;
        RopePointView.Rigidbody2D.Velocity = way.XY() * _speed;
    }
}
