using SkiaSharp;

namespace Fendral.Desktop.Rendering;

/// <summary>A drawing that can be rasterised at any size.</summary>
/// <param name="bounds">The part of the drawing's own plane that it covers, with y pointing down.</param>
public sealed class Artwork(SKRect bounds, Action<SKCanvas> paint)
{
    public static readonly Artwork White = new(SKRect.Create(1, 1), static canvas => canvas.Clear(SKColors.White));

    public SKRect Bounds => bounds;

    public Vector2 Size => new(bounds.Width, bounds.Height);

    /// <summary>Premultiplied RGBA pixels, with a transparent margin round the drawing.</summary>
    public SKBitmap Rasterise(RasterSize size, int margin)
    {
        var bitmap = new SKBitmap(
            size.Width + 2 * margin, size.Height + 2 * margin, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(margin, margin);
        canvas.ClipRect(SKRect.Create(size.Width, size.Height));
        canvas.Scale(size.Width / bounds.Width, size.Height / bounds.Height);
        canvas.Translate(-bounds.Left, -bounds.Top);
        paint(canvas);
        return bitmap;
    }
}
