namespace Fendral.Engine.Rendering;

public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal);

/// <summary>A box whose sides follow the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public const int CornerCount = 8;

    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public Vector3 Corner(int index) => Min + Size * new Vector3(index & 1, index >> 1 & 1, index >> 2 & 1);

    /// <summary>The box round this one once it has been moved, turned and scaled.</summary>
    public Bounds Transformed(Matrix4x4 matrix)
    {
        var center = Vector3.Transform(Center, matrix);
        var reach = Vector4.Abs(matrix.X) * Size.X + Vector4.Abs(matrix.Y) * Size.Y + Vector4.Abs(matrix.Z) * Size.Z;
        return new Bounds(center - reach.AsVector3() / 2, center + reach.AsVector3() / 2);
    }
}

/// <summary>
/// The triangles of a solid. It never changes, so it may be a static value and the host uploads it once.
/// </summary>
/// <param name="indices">Three a triangle, so ordered that (b - a) x (c - a) points outwards.</param>
public sealed class Mesh(IReadOnlyList<MeshVertex> vertices, IReadOnlyList<int> indices)
{
    private IReadOnlyList<Mesh>? _parts;

    public IReadOnlyList<MeshVertex> Vertices => vertices;

    public IReadOnlyList<int> Indices => indices;

    public Bounds Bounds { get; } = vertices.Count == 0 ? default : new Bounds(
        vertices.Select(vertex => vertex.Position).Aggregate(Vector3.Min),
        vertices.Select(vertex => vertex.Position).Aggregate(Vector3.Max));

    /// <summary>
    /// The parts that a renderer may paint each in a material of its own. A plain mesh is its one part.
    /// </summary>
    public IReadOnlyList<Mesh> SubMeshes => _parts ??= [this];

    /// <summary>One plain mesh with the triangles of them all.</summary>
    public static Mesh Merge(IEnumerable<Mesh> meshes)
    {
        var (allVertices, allIndices) = (new List<MeshVertex>(), new List<int>());
        foreach (var mesh in meshes)
        {
            allIndices.AddRange(mesh.Indices.Select(index => allVertices.Count + index));
            allVertices.AddRange(mesh.Vertices);
        }

        return new Mesh(allVertices, allIndices);
    }

    /// <summary>One mesh that keeps them as its <see cref="SubMeshes"/>.</summary>
    public static Mesh OfSubMeshes(IReadOnlyList<Mesh> parts)
    {
        var whole = Merge(parts);
        return new Mesh(whole.Vertices, whole.Indices) { _parts = parts };
    }

    /// <summary>A plain copy that is moved, turned, stretched or mirrored.</summary>
    public Mesh Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var moved = vertices.Select(vertex => new MeshVertex(
            Vector3.Transform(vertex.Position, matrix),
            Vector3.TransformNormal(vertex.Normal, forNormals).Normalized()));

        // A mirror turns every triangle inside out.
        return new Mesh([.. moved], matrix.GetDeterminant() < 0 ? [.. indices.Reverse()] : indices);
    }

    /// <summary>
    /// A copy whose y axis points along z: a ring that faces the camera, a cylinder that lies like a barrel.
    /// </summary>
    public Mesh AlongZ() => Transformed(Matrix4x4.CreateRotationX(MathF.PI / 2));
}
