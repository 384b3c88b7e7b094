namespace Fendral.Engine;

/// <summary>What the standard vectors lack.</summary>
public static class Vectors
{
    private const float Negligible = 1e-10f;

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithZ(this Vector2 vector, float z = 0) => new(vector, z);

    /// <summary>The vector at length 1, or zero when it has no direction.</summary>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.LengthSquared() < Negligible ? Vector2.Zero : Vector2.Normalize(vector);

    /// <inheritdoc cref="Normalized(Vector2)"/>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.LengthSquared() < Negligible ? Vector3.Zero : Vector3.Normalize(vector);

    /// <summary>The vector turned a quarter counter-clockwise.</summary>
    public static Vector2 Perpendicular(this Vector2 vector) => new(-vector.Y, vector.X);

    /// <summary>Positive when <paramref name="other"/> points to the left of the vector.</summary>
    public static float Cross(this Vector2 vector, Vector2 other) => vector.X * other.Y - vector.Y * other.X;

    public static Vector2 MoveTowards(this Vector2 from, Vector2 target, float maxDistance) =>
        from.WithZ().MoveTowards(target.WithZ(), maxDistance).XY();

    public static Vector3 MoveTowards(this Vector3 from, Vector3 target, float maxDistance) =>
        Vector3.Distance(from, target) <= maxDistance ? target : from + (target - from).Normalized() * maxDistance;
}
