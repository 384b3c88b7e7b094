using System.Runtime.CompilerServices;
using Fendral.Engine.Rendering;
using SkiaSharp;

namespace Fendral.Desktop.Rendering.Meshes;

/// <summary>
/// Turns each render texture into a drawing, once, and keeps that for as long as the game keeps the texture.
/// </summary>
internal sealed class Darkroom
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    private static readonly Artwork Blank = new(SKRect.Create(1, 1), static _ => { });

    private readonly ConditionalWeakTable<RenderTexture, Artwork> _developed = [];

    /// <summary>The first call for a texture leaves the viewport to be set anew, and the clip switched off.</summary>
    public Artwork Develop(RenderTexture texture, MeshPainter painter) =>
        texture.Meshes.IsEmpty ? Blank : _developed.GetOrAdd(texture, Render, painter);

    private static Artwork Render(RenderTexture texture, MeshPainter painter)
    {
        painter.Render(texture.Meshes, new Vector2(texture.Size));
        Raylib_cs.Rlgl.DisableScissorTest();
        var image = painter.ReadSheet();
        var bounds = SKRect.Create(texture.Size, texture.Size);
        return new Artwork(bounds, canvas =>
        {
            canvas.Scale(1, -1, bounds.MidX, bounds.MidY);
            canvas.DrawImage(image, bounds, Smooth);
        });
    }
}
