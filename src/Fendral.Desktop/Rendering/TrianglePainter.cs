/*
 * Sends a sprite's triangles to the quad batch under one repeating texture: Paint takes the
 * command's slice of the shared vertices and Add passes on each corner with its own colour.
 */
using Fendral.Engine.Rendering;

namespace Fendral.Desktop.Rendering;

/// <summary>Draws the textured triangles of ropes and other lines.</summary>
internal sealed class TrianglePainter(ArtLibrary art, TextureCache textures)
{
    public void Paint(in TrianglesCommand triangles, ReadOnlySpan<Vertex> allVertices, float pixelScale)
    {
        if (art.Find(triangles.Sprite) is not { } artwork)
        {
            return;
        }

        var vertices = allVertices.Slice(triangles.FirstVertex, triangles.VertexCount);
        QuadBatch.Begin(textures.Tile(artwork, RasterSize.For(triangles.TileSize * pixelScale)));
        // Corners come in threes, so the count must divide by three: with 4, the second round
        // would read index 4 and throw.
        for (var i = 0; i < vertices.Length; i += 3)
        {
            // The batch holds quads, so the last corner counts twice.
            Add(vertices[i]);
            Add(vertices[i + 1]);
            Add(vertices[i + 2]);
            Add(vertices[i + 2]);
        }

        QuadBatch.End();
    }

    private static void Add(in Vertex vertex)
    {
        QuadBatch.Tint(vertex.Color);
        QuadBatch.Corner(vertex.Position, vertex.Uv);
    }
}
