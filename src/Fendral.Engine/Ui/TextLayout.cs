using Fendral.Engine.Ports;
using Fendral.Engine.Rendering;

namespace Fendral.Engine.Ui;

public readonly record struct TextRequest(string Text, Font Font, float FontSize, Rect Area, Vector2 Alignment, bool Wraps);

/// <param name="Baseline">Where the run starts, in the label's own space.</param>
public readonly record struct TextRun(string Text, Vector2 Baseline, float Width);

/// <summary>A text broken into lines and placed, at the largest size that fits its area.</summary>
public sealed class TextLayout
{
    private const float LineSpacing = 1.2f;
    private const float CapitalHeight = 0.714f;
    private const float ShrinkStep = 0.95f;
    private const float SmallestFontSize = 6;

    private readonly FontMetrics _metrics;

    internal TextLayout(TextRequest request, FontMetrics metrics)
    {
        (Request, _metrics, FontSize) = (request, metrics, request.FontSize);
        var lines = BreakLines();
        while (!Fits(lines) && FontSize > SmallestFontSize)
        {
            FontSize *= ShrinkStep;
            lines = BreakLines();
        }

        Runs = [.. Place(lines).Where(run => run.Text.Length > 0)];
    }

    public TextRequest Request { get; }

    public float FontSize { get; }

    public TextRun[] Runs { get; }

    private float WidthOf(string text) => _metrics.WidthOf(text, Request.Font) * FontSize;

    private float HeightOf(List<string> lines) => FontSize * (1 + (lines.Count - 1) * LineSpacing);

    private bool Fits(List<string> lines) =>
        HeightOf(lines) <= Request.Area.Height && lines.All(line => WidthOf(line) <= Request.Area.Width);

    private List<string> BreakLines() =>
        [.. Request.Text.Split('\n').SelectMany(paragraph => Request.Wraps ? Wrap(paragraph) : [paragraph])];

    private IEnumerable<string> Wrap(string paragraph)
    {
        var words = paragraph.Split(' ');
        var line = words[0];
        foreach (var word in words.Skip(1))
        {
            if (WidthOf($"{line} {word}") <= Request.Area.Width)
            {
                line = $"{line} {word}";
                continue;
            }

            yield return line;
            line = word;
        }

        yield return line;
    }

    private IEnumerable<TextRun> Place(List<string> lines)
    {
        var (area, alignment) = (Request.Area, Request.Alignment);
        var top = area.Max.Y - (area.Height - HeightOf(lines)) * (1 - alignment.Y);

        // Capitals, not the font's full height, are centred in a line: that is what looks centred on a button.
        var baseline = top - FontSize * (1 + CapitalHeight) / 2;
        foreach (var line in lines)
        {
            var width = WidthOf(line);
            yield return new TextRun(line, new Vector2(area.Min.X + (area.Width - width) * alignment.X, baseline), width);
            baseline -= FontSize * LineSpacing;
        }
    }
}
