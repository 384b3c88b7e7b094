using Fendral.Engine;
using Fendral.Engine.Rendering;

namespace Fendral.Desktop.Rendering;

/// <summary>Draws each line of text as one picture.</summary>
internal sealed class TextPainter(PicturePainter pictures)
{
    /// <summary>Counters and clocks make new texts without end, so beyond this many they are all set anew.</summary>
    private const int MostLines = 2048;

    private readonly Typefaces _typefaces = new();
    private readonly Dictionary<Lettering, Artwork> _lines = [];

    public void Paint(in TextCommand text, float pixelScale)
    {
        // Plain letters are white and tinted, so they can change colour for free. A tint would stain an outline.
        var (ink, tint) = text.Outline.Color.A > 0
            ? (text.Color.WithAlpha(1), Color.White.WithAlpha(text.Color.A))
            : (Color.White, text.Color);
        var artwork = Find(new Lettering(text.Text, text.Font, ink, text.Outline));
        var bounds = artwork.Bounds;
        var area = new Rect(new Vector2(bounds.Left, -bounds.Bottom), new Vector2(bounds.Right, -bounds.Top));
        var toScreen = Matrix3x2.CreateScale(text.Size / Lettering.FontSize) * text.ToScreen;
        pictures.Paint(artwork, new PictureCommand(Sprite.Solid, area, toScreen, tint), pixelScale);
    }

    private Artwork Find(Lettering lettering)
    {
        if (!_lines.TryGetValue(lettering, out var artwork))
        {
            if (_lines.Count == MostLines)
            {
                _lines.Clear();
            }

            _lines[lettering] = artwork = lettering.ToArtwork(_typefaces);
        }

        return artwork;
    }
}
