using System.Collections.Concurrent;
using System.Text;
using Fendral.Engine.Ports;
using Fendral.Engine.Rendering;
using SkiaSharp;
using Svg.Skia;

namespace Fendral.Desktop.Rendering;

/// <summary>
/// Finds the drawing behind a sprite. Each is read once, so a bad file is reported once. A large drawing takes longer
/// to read than a frame lasts, so a worker can read them all ahead of need.
/// </summary>
public sealed class ArtLibrary(AssetSource assets, LogSink log)
{
    private const float EmojiFontSize = 128;
    private const string ArtFolder = "art";

    private static readonly string[] EmojiFamilies = ["Noto Color Emoji", "Apple Color Emoji", "Segoe UI Emoji"];

    private readonly Dictionary<(SpriteKind, string), Artwork?> _known = [];
    private readonly ConcurrentDictionary<string, Lazy<Drawing>> _drawings = new();

    /// <summary>The reader of drawings is not known to bear two threads, so they take turns.</summary>
    private readonly Lock _reading = new();
    private readonly Lazy<SKTypeface?> _emojiTypeface = new(static () =>
        EmojiFamilies.Select(SKFontManager.Default.MatchFamily).FirstOrDefault(typeface => typeface is not null));

    /// <summary>The sprite's drawing, else its fallback's, else null.</summary>
    public Artwork? Find(Sprite sprite)
    {
        if (!_known.TryGetValue((sprite.Kind, sprite.Source), out var artwork))
        {
            _known[(sprite.Kind, sprite.Source)] = artwork = sprite.Kind switch
            {
                SpriteKind.Art => Take($"{ArtFolder}/{sprite.Source}.svg"),
                SpriteKind.Emoji => LoadEmoji(sprite.Source),
                _ => Artwork.White,
            };
        }

        return artwork ?? (sprite.Fallback is { } fallback ? Find(fallback) : null);
    }

    /// <summary>Reads every drawing on a worker of low priority, in the order of the folders.</summary>
    public void ReadAhead()
    {
        var worker = new Thread(() =>
        {
            foreach (var path in DrawingsIn(ArtFolder))
            {
                Read(path);
            }
        })
        {
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
            Name = "Drawings",
        };
        worker.Start();
    }

    private IEnumerable<string> DrawingsIn(string folder) =>
        assets.List(folder).Where(path => path.EndsWith(".svg", StringComparison.Ordinal))
            .Concat(assets.Folders(folder).SelectMany(DrawingsIn));

    /// <summary>The drawing, read on this thread unless the worker has it already or in hand.</summary>
    private Drawing Read(string path) =>
        _drawings.GetOrAdd(path, static (path, library) => new Lazy<Drawing>(() => library.Parse(path)), this).Value;

    private Artwork? Take(string path)
    {
        var drawing = Read(path);
        if (drawing.Error is { } error)
        {
            log.Write(LogLevel.Error, $"The picture {path} cannot be drawn. {error}");
        }

        return drawing.Artwork;
    }

    private Drawing Parse(string path)
    {
        try
        {
            var text = assets.ReadText(path) ?? throw new FileNotFoundException("There is no such file.");
            var svg = new SKSvg();
            lock (_reading)
            {
                svg.FromSvg(text);
            }

            // The drawing holds on to the reader, which owns the picture.
            return svg.Picture is { CullRect: { Width: > 0, Height: > 0 } bounds }
                ? new Drawing(new Artwork(bounds, canvas => canvas.DrawPicture(svg.Picture)), Error: null)
                : throw new InvalidDataException("It has no size.");
        }
        catch (Exception error)
        {
            return new Drawing(Artwork: null, error.Message);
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

    /// <summary>What reading a file gave: a drawing, or why there is none.</summary>
    private sealed record Drawing(Artwork? Artwork, string? Error);
}
