namespace Fendral.Game.Finishes.Guns;

/// <summary>The curve and the dots of an aiming line, which starts at this object and follows its z axis.</summary>
public sealed class ShotTrajectoryView : Component
{
    public required BezierCurve TrajectoryCurve { get; init; }

    public required IReadOnlyList<Transform> LinePoints { get; init; }

    /// <summary>Spaces the anchors along the line of fire, each dropped by a power of how far out it is.</summary>
    public void LayOutCurve(float force, float lineStep, float dropExponent)
    {
        var anchors = TrajectoryCurve.Anchors;
        for (var k = 0; k < anchors.Count; k++)
        {
            var along = k * lineStep;
            var drop = MathF.Pow(along, dropExponent);
            anchors[k].Position = Transform.Position + Transform.Forward * along * force - Vector3.UnitY * drop;
        }
    }

    /// <summary>Puts a dot at a fraction of the curve, the smaller the further out.</summary>
    public void PlaceDot(int index, float fraction, float baseScale)
    {
        LinePoints[index].Position = TrajectoryCurve.PointAt(fraction);
        LinePoints[index].LocalScale = new Vector3(baseScale - fraction);
    }
}
