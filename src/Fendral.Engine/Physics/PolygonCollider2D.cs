/*
 * Turns a path of points into a solid shape for the physics library and an outline for trigger
 * tests. Both add the offset before the matrix is applied, so the two agree; the box only writes
 * its corners into that path.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Fendral.Engine.Physics;

/// <summary>A closed outline. As a trigger it may be concave and cross itself; a solid one is convex, with up to 8 points.</summary>
public class PolygonCollider2D : Collider2D
{
    private const float SmallestArea = 1e-4f;

    public IReadOnlyList<Vector2> Path
    {
        get;
        set => Reshape(ref field, value);
    } = [];

    internal override IEnumerable<Shape> CreateShapes(Matrix3x2 toBody)
    {
        var vertices = new Vertices(Path.Select(point => Vector2.Transform(point + Offset, toBody).ToLibrary()));
        // Fewer than three points, or an area of 0.0001 or less, yield no shape, so an empty or
        // flattened path adds nothing solid.
        return vertices.Count > 2 && vertices.GetArea() > SmallestArea ? [new PolygonShape(vertices, density: 1)] : [];
    }

    private protected override void Trace(Outline outline, Matrix3x2 toWorld) =>
        outline.SetPolygon(Path, Matrix3x2.CreateTranslation(Offset) * toWorld);
}

public sealed class BoxCollider2D : PolygonCollider2D
{
    public required Vector2 Size
    {
        get;
        set
        {
            field = value;
            var (x, y) = (value.X / 2, value.Y / 2);
            // A size of (2, 1) gives corners from (-1, -0.5) to (1, 0.5).
            Path = [new(-x, -y), new(x, -y), new(x, y), new(-x, y)];
        }
    }
}
