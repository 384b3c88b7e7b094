/*
 * Builds meshes from outlines by calculation. The round solids describe their cross-section as
 * points with normals, often through Arc, and Lathe sweeps it round the y axis into columns of
 * vertices, while Box makes its columns itself. Stitch then joins neighbouring columns into
 * triangles, so the outer side of a profile has to run from bottom to top, or its faces would
 * point inwards. Crystal goes a step further and splits a lathed mesh into flat facets.
 */
namespace Fendral.Engine.Rendering;

/// <summary>Makes the meshes of simple solids, centred on the origin. Round ones have y as their axis.</summary>
public static class Solids
{
    private const int RoundSides = 28;
    private const int CrystalSides = 6;

    public static Mesh Ball(float radius, int sides = 20) =>
        Lathe(Arc(Vector2.Zero, radius, -90, 90, sides / 2), sides);

    /// <param name="radius">To the middle of the tube.</param>
    public static Mesh Ring(float radius, float tubeRadius, int sides = RoundSides) =>
        Lathe(Arc(new Vector2(radius, 0), tubeRadius, -180, 180, steps: 8), sides);

    public static Mesh Cylinder(float radius, float height, float bevel = 0.04f, int sides = RoundSides) =>
        Frustum(radius, radius, height, bevel, sides);

    /// <summary>A cylinder whose two ends may differ, down to a cone, with rounded edges.</summary>
    public static Mesh Frustum(
        float bottomRadius, float topRadius, float height, float bevel = 0.04f, int sides = RoundSides)
    {
        // The angle of the slanted side's normal: 0 for a cylinder, 45 for a cone with radius 1
        // and height 1. Both arcs meet the side at this angle, so the shading runs on without a
        // crease.
        var lean = Angles.Of(new Vector2(height, bottomRadius - topRadius));
        // The centres of the edge arcs. Clamping at 0 keeps them from crossing the axis, so a cone
        // ends in a small rounded tip.
        var bottom = new Vector2(MathF.Max(bottomRadius - bevel, 0), bevel - height / 2);
        var top = new Vector2(MathF.Max(topRadius - bevel, 0), height / 2 - bevel);
        return Lathe(
            [
                (new Vector2(0, -height / 2), -Vector2.UnitY),
                .. Arc(bottom, bevel, -90, lean, steps: 2),
                .. Arc(top, bevel, lean, 90, steps: 2),
                (new Vector2(0, height / 2), Vector2.UnitY),
            ],
            sides);
    }

    /// <summary>A block with rounded edges: a ball cut into eighths that are pulled apart.</summary>
    public static Mesh Box(float width, float height, float depth, float bevel = 0.08f)
    {
        const int Steps = 3;
        var core = new Vector3(width, height, depth) / 2 - new Vector3(bevel);
        // The two half profiles sit apart in y only so that the sign of y tells the lower half
        // from the upper; the equator row, whose normal has no y, would otherwise belong to
        // neither.
        var profile = Arc(-Vector2.UnitY, 1, -90, 0, Steps).Concat(Arc(Vector2.UnitY, 1, 0, 90, Steps)).ToList();
        // Four columns for each quarter plus one that closes the loop make 17. The last column of
        // a quarter and the first of the next share a normal but not a corner, and the strip
        // between them is the flat side.
        var columns =
            from quarter in Enumerable.Range(0, 5)
            from step in Enumerable.Range(0, quarter < 4 ? Steps + 1 : 1)
            let corner = Vector2.CopySign(Vector2.One, Angles.Direction(90 * quarter + 45))
            let around = Angles.Direction(90 * quarter + 90f * step / Steps)
            select Column(corner, around);
        return Stitch([.. columns]);

        MeshVertex[] Column(Vector2 corner, Vector2 around) =>
        [
            new(new Vector3(0, -height / 2, 0), -Vector3.UnitY),
            .. from point in profile
               let normal = Revolve(point.Normal, around)
               let side = new Vector3(corner.X, MathF.Sign(point.Position.Y), corner.Y)
               select new MeshVertex(core * side + normal * bevel, normal),
            new(new Vector3(0, height / 2, 0), Vector3.UnitY),
        ];
    }

    /// <summary>A cut gem: a point below, a flat table on top.</summary>
    public static Mesh Crystal(float radius, float height)
    {
        Vector2[] outline = [new(0, -0.5f), new(1, 0.18f), new(0.6f, 0.5f), new(0, 0.5f)];
        // The zero normals are placeholders, replaced below by one normal for each triangle.
        // Corners are not shared between triangles, which keeps the facets' edges sharp.
        var smooth = Lathe(outline.Select(point => (point * new Vector2(radius, height), Vector2.Zero)), CrystalSides);
        var facets =
            from triangle in smooth.Indices.Select(index => smooth.Vertices[index].Position).Chunk(3)
            let normal = Vector3.Cross(triangle[1] - triangle[0], triangle[2] - triangle[0]).Normalized()
            from corner in triangle
            select new MeshVertex(corner, normal);
        return new Mesh([.. facets], [.. Enumerable.Range(0, smooth.Indices.Count)]);
    }

    /// <summary>Turns a profile (x outwards, y up, drawn counter-clockwise) round the y axis.</summary>
    private static Mesh Lathe(IEnumerable<(Vector2 Position, Vector2 Normal)> profile, int sides)
    {
        // The last column repeats the first at 360 degrees, because Stitch does not wrap round.
        var columns =
            from side in Enumerable.Range(0, sides + 1)
            let around = Angles.Direction(360f * side / sides)
            select profile.Select(
                point => new MeshVertex(Revolve(point.Position, around), Revolve(point.Normal, around)));
        return Stitch([.. columns.Select(column => column.ToArray())]);
    }

    private static IEnumerable<(Vector2 Position, Vector2 Normal)> Arc(
        Vector2 center, float radius, float start, float end, int steps) =>
        from step in Enumerable.Range(0, steps + 1)
        let normal = Angles.Direction(float.Lerp(start, end, (float)step / steps))
        select (center + normal * radius, normal);

    private static Vector3 Revolve(Vector2 point, Vector2 around) =>
        new(point.X * around.X, point.Y, point.X * around.Y);

    /// <summary>Joins each column of vertices to the next by a strip of triangles.</summary>
    private static Mesh Stitch(MeshVertex[][] columns)
    {
        var rows = columns[0].Length;
        // With 4 rows, the first cell gives the triangles 0, 1, 5 and 0, 5, 4. Every column needs
        // as many rows as the first.
        var indices =
            from column in Enumerable.Range(0, columns.Length - 1)
            from row in Enumerable.Range(0, rows - 1)
            from offset in new[] { 0, 1, rows + 1, 0, rows + 1, rows }
            select column * rows + row + offset;
        return new Mesh([.. columns.SelectMany(column => column)], [.. indices]);
    }
}
