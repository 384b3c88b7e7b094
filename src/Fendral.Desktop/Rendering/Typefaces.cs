using System.Collections.Concurrent;
using Fendral.Engine.Rendering;
using SkiaSharp;

namespace Fendral.Desktop.Rendering;

/// <summary>The bundled typefaces, each loaded once; the system's own replaces a missing one. Safe on any thread.</summary>
internal sealed class Typefaces
{
    private readonly ConcurrentDictionary<Font, SKTypeface> _loaded = new();

    /// <summary>Unhinted, so that a text is equally wide when it is measured and at every size it is drawn.</summary>
    public SKFont Open(Font font, float size) => new(_loaded.GetOrAdd(font, Load), size)
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = true,
    };

    private static SKTypeface Load(Font font)
    {
        var bundled = Path.Combine(AppContext.BaseDirectory, "assets", "fonts", $"OpenSans-{font.Weight}.ttf");
        return SKTypeface.FromFile(bundled) ?? SKTypeface.Default;
    }
}
