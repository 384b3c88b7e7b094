/*
 * Uploads one mesh when constructed and redraws it from the card's memory afterwards. The
 * constructor records the buffers and attribute layout in a vertex array, so Draw only has to
 * enable that array and issue the call. Positions go to attribute 0 and normals to attribute 1,
 * matching the shaders' locations. Draw leaves its array enabled; MeshPainter disables it after
 * the last mesh.
 */
using System.Runtime.CompilerServices;
using Fendral.Engine.Rendering;
using Rlgl = Raylib_cs.Rlgl;

namespace Fendral.Desktop.Rendering.Meshes;

/// <summary>A mesh on the graphics card.</summary>
internal sealed class GpuMesh : IDisposable
{
    private readonly uint _array;
    private readonly uint _vertices;
    /// <summary>
    /// Stays zero for a mesh that was spelled out, which is how Draw tells the two layouts apart.
    /// </summary>
    private readonly uint _indices;
    /// <summary>
    /// Corners to draw, not distinct vertices: a spelled-out mesh has one vertex per index, so the
    /// index count fits both layouts.
    /// </summary>
    private readonly int _count;

    public unsafe GpuMesh(Mesh mesh)
    {
        // The library's indices have 16 bits. A mesh too large for them is spelled out corner by corner.
        var isIndexed = mesh.Vertices.Count <= ushort.MaxValue;
        MeshVertex[] vertices = [.. isIndexed ? mesh.Vertices : mesh.Indices.Select(index => mesh.Vertices[index])];
        var stride = Unsafe.SizeOf<MeshVertex>();
        _count = mesh.Indices.Count;
        _array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(_array);
        fixed (void* data = vertices)
        {
            _vertices = Rlgl.LoadVertexBuffer(data, vertices.Length * stride, false);
        }

        DeclareVector(attribute: 0, stride, offset: 0);
        DeclareVector(attribute: 1, stride, offset: sizeof(Vector3));
        if (isIndexed)
        {
            // The element buffer is recorded in the vertex array enabled above, so that must still
            // be bound here.
            fixed (void* data = mesh.Indices.Select(index => (ushort)index).ToArray())
            {
                _indices = Rlgl.LoadVertexBufferElement(data, _count * sizeof(ushort), false);
            }
        }
    }

    public unsafe void Draw()
    {
        Rlgl.EnableVertexArray(_array);
        if (_indices == 0)
        {
            Rlgl.DrawVertexArray(0, _count);
        }
        else
        {
            Rlgl.DrawVertexArrayElements(0, _count, null);
        }
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_vertices);
        Rlgl.UnloadVertexBuffer(_indices);
    }

    private static void DeclareVector(uint attribute, int stride, int offset)
    {
        Rlgl.SetVertexAttribute(attribute, 3, Rlgl.FLOAT, false, stride, offset);
        Rlgl.EnableVertexAttribute(attribute);
    }
}
