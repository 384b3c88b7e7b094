namespace Fendral.Game.Finishes.Guns;

/// <summary>How both aiming lines lay out their curve and put their dots on it.</summary>
internal static class AimingCurve
{
    /// <summary>Spaces the anchors along the line of fire, each dropped by a power of how far out it is.</summary>
    public static void LayOut(BezierCurve curve, Transform direction, float force, float lineStep, float dropExponent)
    {
        var anchors = curve.Anchors;
        for (var k = 0; k < anchors.Count; k++)
        {
            var along = k * lineStep;
            var drop = MathF.Pow(along, dropExponent);
            anchors[k].Position = direction.Position + direction.Forward * along * force - Vector3.UnitY * drop;
        }
    }

    /// <summary>Puts a dot at a fraction of the curve, the smaller the further out.</summary>
    public static void Place(BezierCurve curve, SceneObject dot, float fraction, float baseScale)
    {
        dot.Transform.Position = curve.PointAt(fraction);
        dot.Transform.LocalScale = new Vector3(baseScale - fraction);
    }
}
