using System.Text;
using Fendral.Engine.Ports;
using Fendral.Engine.Rendering;
using SkiaSharp;
using Svg.Skia;

namespace Fendral.Desktop.Rendering;

/// <summary>Finds the drawing behind a sprite. Each is read once, so a bad file is reported once.</summary>
public sealed class ArtLibrary(AssetSource assets, LogSink log)
{
    private const float EmojiFontSize = 128;

    private static readonly string[] EmojiFamilies = ["Noto Color Emoji", "Apple Color Emoji", "Segoe UI Emoji"];

    private readonly Dictionary<(SpriteKind, string), Artwork?> _known = [];
    private readonly Lazy<SKTypeface?> _emojiTypeface = new(static () =>
        EmojiFamilies.Select(SKFontManager.Default.MatchFamily).FirstOrDefault(typeface => typeface is not null));

    /// <summary>The sprite's drawing, else its fallback's, else null.</summary>
    public Artwork? Find(Sprite sprite)
    {
        if (!_known.TryGetValue((sprite.Kind, sprite.Source), out var artwork))
        {
            _known[(sprite.Kind, sprite.Source)] = artwork = sprite.Kind switch
            {
                SpriteKind.Art => LoadSvg($"art/{sprite.Source}.svg"),
                SpriteKind.Emoji => LoadEmoji(sprite.Source),
                _ => Artwork.White,
            };
        }

        return artwork ?? (sprite.Fallback is { } fallback ? Find(fallback) : null);
    }

    private Artwork? LoadSvg(string path)
    {
        try
        {
            var svg = new SKSvg();
            var text = assets.ReadText(path) ?? throw new FileNotFoundException("There is no such file.");
            return svg.FromSvg(text) is { CullRect: { Width: > 0, Height: > 0 } bounds }
                ? new Artwork(bounds, canvas => canvas.DrawPicture(svg.Picture))
                : throw new InvalidDataException("It has no size.");
        }
        catch (Exception error)
        {
            log.Write(LogLevel.Error, $"The picture {path} cannot be drawn. {error.Message}");
            return null;
        }
    }

    private Artwork? LoadEmoji(string text)
    {
        Rune.DecodeFromUtf16(text, out var emoji, out _);
        var font = _emojiTypeface.Value?.ToFont(EmojiFontSize);
        if (font is null || !font.ContainsGlyph(emoji.Value))
        {
            return null;
        }

        var glyph = emoji.ToString();
        font.MeasureText(glyph, out var ink);
        var side = MathF.Max(ink.Width, ink.Height);
        return new Artwork(SKRect.Create(ink.MidX - side / 2, ink.MidY - side / 2, side, side), canvas =>
        {
            using var paint = new SKPaint();
            canvas.DrawText(glyph, 0, 0, SKTextAlign.Left, font, paint);
        });
    }
}
