using Fendral.Engine;
using Fendral.Engine.Rendering;
using SkiaSharp;
using Raylib = Raylib_cs.Raylib;
using Rlgl = Raylib_cs.Rlgl;

namespace Fendral.Desktop.Rendering.Meshes;

/// <summary>
/// Draws a run of meshes, lit and depth-tested, on an enlarged sheet, whose shrinking smooths their edges.
/// </summary>
internal sealed class MeshPainter
{
    private const float Enlargement = 2;
    private const float TallestSheet = 2880;
    private const int CullFront = 0;
    private const int CullBack = 1;

    private readonly MeshCache _cache = new();
    private readonly MeshShader _shader = MeshShader.ForLight();
    private readonly ShadowMap _shadows = new();
    private Raylib_cs.RenderTexture2D _sheet;

    private Vector2 SheetSize => new(_sheet.Texture.Width, _sheet.Texture.Height);

    /// <summary>
    /// Draws meshes that share one view on the sheet. It leaves the viewport and the clip to be set anew.
    /// </summary>
    /// <returns>The part of the screen that they cover.</returns>
    public Rect Render(ReadOnlySpan<MeshCommand> meshes, Vector2 screenSizeInPixels)
    {
        QuadBatch.Flush();
        FitSheet(screenSizeInPixels);
        Rlgl.DisableScissorTest();
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(CullFront);
        var view = meshes[0].View;
        var worldToShadow = _shadows.Render(meshes, view.Sunlight, _cache);
        var covered = Cover(meshes);
        BeginSheet(covered);
        BeginView(view, worldToShadow);

        // The list runs from back to front. Solid meshes go the other way, so that hidden pixels are never shaded.
        Rlgl.DisableColorBlend();
        for (var i = meshes.Length - 1; i >= 0; i--)
        {
            DrawIf(meshes[i].Color.A >= 1, meshes[i]);
        }

        Rlgl.EnableColorBlend();
        foreach (ref readonly var mesh in meshes)
        {
            DrawIf(mesh.Color.A < 1, mesh);
        }

        Rlgl.DisableVertexArray();
        Rlgl.DisableDepthTest();
        Rlgl.DisableFramebuffer();
        return covered;
    }

    /// <summary>Lays a part of the sheet on the screen.</summary>
    public void Paint(Rect part)
    {
        QuadBatch.Begin(_sheet.Texture.Id);
        QuadBatch.Tint(Color.White);
        QuadBatch.Add(part, new Rect(part.Min / Screen.Size, part.Max / Screen.Size), Matrix3x2.Identity);
        QuadBatch.End();
    }

    /// <summary>The whole sheet as it was last drawn, bottom row first.</summary>
    public unsafe SKImage ReadSheet()
    {
        var pixels = Raylib.LoadImageFromTexture(_sheet.Texture);
        var info = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var image = SKImage.FromPixelCopy(info, (nint)pixels.Data);
        Raylib.UnloadImage(pixels);
        return image;
    }

    public void EndFrame() => _cache.EndFrame();

    private static Rect Cover(ReadOnlySpan<MeshCommand> meshes)
    {
        var (min, max) = (Screen.Size, Vector2.Zero);
        foreach (ref readonly var mesh in meshes)
        {
            (min, max) = (Vector2.Min(min, mesh.ScreenBounds.Min), Vector2.Max(max, mesh.ScreenBounds.Max));
        }

        return new Rect(min - Vector2.One, max + Vector2.One).Intersect(Screen.Bounds);
    }

    private void FitSheet(Vector2 screenSizeInPixels)
    {
        var size = Vector2.Round(screenSizeInPixels * Math.Clamp(TallestSheet / screenSizeInPixels.Y, 1, Enlargement));
        if (size != SheetSize)
        {
            Raylib.UnloadRenderTexture(_sheet);
            _sheet = Raylib.LoadRenderTexture((int)size.X, (int)size.Y);
            Raylib.SetTextureFilter(_sheet.Texture, Raylib_cs.TextureFilter.Bilinear);
            Raylib.SetTextureWrap(_sheet.Texture, Raylib_cs.TextureWrap.Clamp);
        }
    }

    private void BeginSheet(Rect part)
    {
        // The filter reads a little beyond the part, so a margin round it is cleared too.
        const int Margin = 3;
        var (corner, size) = (part.Min / Screen.Size * SheetSize, part.Size / Screen.Size * SheetSize);
        Rlgl.EnableFramebuffer(_sheet.Id);
        Rlgl.Viewport(0, 0, _sheet.Texture.Width, _sheet.Texture.Height);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(
            (int)corner.X - Margin, (int)corner.Y - Margin, (int)size.X + 2 * Margin, (int)size.Y + 2 * Margin);
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
    }

    private void BeginView(MeshView view, Matrix4x4 worldToShadow)
    {
        _shader.Use();
        _shader.Set("worldToClip", view.WorldToClip);
        _shader.Set("worldToShadow", worldToShadow);
        _shader.Set("eye", view.Eye);
        _shader.Set("sunDirection", view.Sunlight.Direction);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(_shadows.Texture);
    }

    private void DrawIf(bool isDue, in MeshCommand mesh)
    {
        if (!isDue || !Matrix4x4.Invert(mesh.ToWorld, out var toLocal))
        {
            return;
        }

        // With z pointing away from the camera, the faces that the card takes for fronts are the far ones.
        Rlgl.SetCullFace(mesh.ToWorld.GetDeterminant() > 0 ? CullFront : CullBack);
        _shader.Set("toWorld", mesh.ToWorld);
        _shader.Set("forNormals", Matrix4x4.Transpose(toLocal));
        _shader.Set("color", new Vector4(mesh.Color.R, mesh.Color.G, mesh.Color.B, mesh.Color.A));
        _shader.Set(
            "glossGlowBias", new Vector3(mesh.Surface.Gloss, mesh.Surface.Glow, ShadowMap.BiasOf(mesh.View.Sunlight)));
        _cache.Draw(mesh.Mesh);
    }
}
