/*
 * Gives the physics library a circle in body space and the outline one in world space, both
 * through the same radius rule, so solid contacts and overlap tests agree on its size.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Fendral.Engine.Physics;

/// <summary>A circle. Under an uneven scale it follows the longer axis.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private const float SmallestRadius = 0.005f;

    public required float Radius
    {
        get;
        set => Reshape(ref field, value);
    }

    internal override IEnumerable<Shape> CreateShapes(Matrix3x2 toBody) =>
        [new CircleShape(RadiusUnder(toBody), density: 1) { Position = Vector2.Transform(Offset, toBody).ToLibrary() }];

    private protected override void Trace(Outline outline, Matrix3x2 toWorld) =>
        outline.SetCircle(Vector2.Transform(Offset, toWorld), RadiusUnder(toWorld));

    /// <summary>
    /// X and Y are where the matrix sends the unit axes, so radius 1 scaled by 2 and 3 becomes 3.
    /// </summary>
    private float RadiusUnder(Matrix3x2 matrix) =>
        MathF.Max(SmallestRadius, Radius * MathF.Sqrt(MathF.Max(matrix.X.LengthSquared(), matrix.Y.LengthSquared())));
}
