using Fendral.Engine;
using Fendral.Engine.Rendering;
using SkiaSharp;

namespace Fendral.Desktop.Rendering;

/// <summary>One line of text as it is painted, whatever its size.</summary>
internal readonly record struct Lettering(string Text, Font Font, Color Color, TextOutline Outline)
{
    /// <summary>The font size in the units of the artwork, whose origin is the start of the baseline.</summary>
    public const float FontSize = 64;

    /// <summary>Room for the soft edge of the outermost letters.</summary>
    private const float Slack = 2;

    public Artwork ToArtwork(Typefaces typefaces)
    {
        using var font = typefaces.Open(Font, FontSize);
        font.MeasureText(Text, out var bounds);
        var reach = Outline.Width * FontSize + Slack;
        bounds.Inflate(reach, reach);
        bounds.Bottom += Outline.Drop * FontSize;
        var lettering = this;
        return new Artwork(bounds, canvas => lettering.Paint(canvas, typefaces));
    }

    private static SKColorF ToSkia(Color color) => new(color.R, color.G, color.B, color.A);

    private void Paint(SKCanvas canvas, Typefaces typefaces)
    {
        using var font = typefaces.Open(Font, FontSize);
        using var letters = font.GetTextPath(Text, SKPoint.Empty);
        if (Outline.Color.A > 0)
        {
            PaintOutline(canvas, letters);
        }

        using var paint = new SKPaint { IsAntialias = true, ColorF = ToSkia(Color) };
        canvas.DrawPath(letters, paint);
    }

    /// <summary>The copies that make the drop share a layer, so a translucent outline stays even.</summary>
    private void PaintOutline(SKCanvas canvas, SKPath letters)
    {
        const float DropPerCopy = 0.04f;
        using var layer = new SKPaint { ColorF = ToSkia(Outline.Color) };
        using var paint = new SKPaint
        {
            IsAntialias = true,
            ColorF = ToSkia(Outline.Color.WithAlpha(1)),
            Style = SKPaintStyle.StrokeAndFill,
            StrokeWidth = 2 * Outline.Width * FontSize,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.SaveLayer(layer);
        canvas.DrawPath(letters, paint);
        var copies = (int)MathF.Ceiling(Outline.Drop / DropPerCopy);
        for (var i = 0; i < copies; i++)
        {
            canvas.Translate(0, Outline.Drop * FontSize / copies);
            canvas.DrawPath(letters, paint);
        }

        canvas.Restore();
    }
}
