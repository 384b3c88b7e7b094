namespace Fendral.Game.Level.Rope;

/// <summary>Takes in one end of a contracting rope. A bead that arrives is parked: no longer driven, but coiled up.</summary>
/// <param name="joint">The node's joint that holds this end.</param>
/// <param name="beads">The whole rope, from this end.</param>
internal sealed class RopeReel(HingeJoint2D joint, IReadOnlyList<RopePointView> beads)
{
    private const float ArrivalDistance = 0.5f;
    private const float CoilSpeed = 6;
    private const float CoilRadius = 0.2f;

    /// <summary>This many parked beads can still be pulled back out, so that a tight bundle is never crushed.</summary>
    private const int Slack = 16;

    private int _retiredCount;

    public int ParkedCount { get; private set; } = 1;

    /// <param name="mayParkMore">False once the parked beads of the two ends have met.</param>
    public void Turn(bool mayParkMore)
    {
        for (var i = _retiredCount; i < ParkedCount; i++)
        {
            // Left alone, a parked bead would shoot past the node and trail behind it.
            if (WayHome(i) is var way && way.Length() < ArrivalDistance)
            {
                beads[i].Rigidbody2D.Velocity = way * CoilSpeed;
            }
        }

        if (mayParkMore && WayHome(ParkedCount - 1).Length() < ArrivalDistance)
        {
            ParkedCount++;
        }

        while (ParkedCount - _retiredCount > Slack && WayHome(_retiredCount + 1).Length() < CoilRadius)
        {
            Retire();
        }
    }

    private Vector2 WayHome(int index) => (joint.Transform.Position - beads[index].Transform.Position).XY();

    /// <summary>Hundreds of bodies on one spot cost the physics dearly, so the innermost leave it and the joint moves on.</summary>
    private void Retire()
    {
        var bead = beads[_retiredCount++];
        bead.Rigidbody2D.IsSimulated = false;
        bead.Transform.Position = joint.Transform.Position;
        joint.ConnectedBody = beads[_retiredCount].Rigidbody2D;
    }
}
