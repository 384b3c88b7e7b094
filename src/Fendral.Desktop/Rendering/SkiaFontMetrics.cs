using Fendral.Engine.Ports;
using Fendral.Engine.Rendering;

namespace Fendral.Desktop.Rendering;

/// <summary>Measures text with the typefaces it is drawn in. It needs no display and is safe on any thread.</summary>
public sealed class SkiaFontMetrics : FontMetrics
{
    private const float MeasuringSize = 128;

    private readonly Typefaces _typefaces = new();

    public float WidthOf(string text, Font font)
    {
        using var sized = _typefaces.Open(font, MeasuringSize);
        return sized.MeasureText(text) / MeasuringSize;
    }
}
