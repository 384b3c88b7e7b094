using Fendral.Engine.Rendering;
using Raylib_cs;

namespace Fendral.Desktop.Rendering.Meshes;

/// <summary>The depth of a stage as the sun sees it.</summary>
internal sealed class ShadowMap
{
    private const int Size = 1536;
    private const float BiasInTexels = 2.5f;

    /// <summary>Puts every point outside the map, where all is lit.</summary>
    private static readonly Matrix4x4 NoShadows = Matrix4x4.CreateScale(0) * Matrix4x4.CreateTranslation(2, 2, 2);

    private readonly MeshShader _shader = MeshShader.ForShadows();
    private readonly uint _framebuffer = Rlgl.LoadFramebuffer();

    public ShadowMap() => Rlgl.FramebufferAttach(
        _framebuffer, Texture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);

    public uint Texture { get; } = Rlgl.LoadTextureDepth(Size, Size, false);

    /// <summary>How far a point is lifted off its surface, so that the surface does not shade itself.</summary>
    public static float BiasOf(Sunlight sun) => BiasInTexels * 2 * sun.ShadowRadius / Size;

    /// <returns>What maps the world into the map, from -1 to 1 on each axis.</returns>
    public Matrix4x4 Render(ReadOnlySpan<MeshCommand> meshes, Sunlight sun, MeshCache cache)
    {
        if (sun.ShadowRadius <= 0)
        {
            return NoShadows;
        }

        var toMap = Matrix4x4.CreateLookToLeftHanded(sun.ShadowCenter, sun.Direction, Vector3.UnitZ)
            * Matrix4x4.CreateScale(new Vector3(1, 1, 0.25f) / sun.ShadowRadius);
        Rlgl.EnableFramebuffer(_framebuffer);
        Rlgl.Viewport(0, 0, Size, Size);
        Rlgl.ClearScreenBuffers();
        _shader.Use();
        foreach (ref readonly var mesh in meshes)
        {
            if (mesh is { Surface.CastsShadow: true, Color.A: >= 1 })
            {
                _shader.Set("toClip", mesh.ToWorld * toMap);
                cache.Draw(mesh.Mesh);
            }
        }

        return toMap;
    }
}
