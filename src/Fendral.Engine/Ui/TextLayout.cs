using Fendral.Engine.Ports;
using Fendral.Engine.Rendering;

namespace Fendral.Engine.Ui;

public readonly record struct TextRequest(string Text, Font Font, float FontSize, Rect Area, Vector2 Alignment, bool Wraps);

/// <param name="Start">The index of its first character in the whole text.</param>
/// <param name="Baseline">Where the run starts, in the label's own space.</param>
public readonly record struct TextRun(string Text, int Start, Vector2 Baseline, float Width);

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

    /// <summary>The pieces of the lines that show the characters from one index up to another.</summary>
    public IEnumerable<TextRun> Slice(int start, int end) =>
        from run in Runs
        let first = Math.Max(start - run.Start, 0)
        let last = Math.Min(end - run.Start, run.Text.Length)
        where first < last
        let text = run.Text[first..last]
        let indent = new Vector2(WidthOf(run.Text[..first]), 0)
        select new TextRun(text, run.Start + first, run.Baseline + indent, WidthOf(text));

    /// <summary>The run's share of its line, in the label's own space.</summary>
    public Rect BoundsOf(TextRun run) => Rect.Around(
        run.Baseline + new Vector2(run.Width, FontSize * CapitalHeight) / 2,
        new Vector2(run.Width, FontSize * LineSpacing));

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
        var start = 0;
        foreach (var line in lines)
        {
            var width = WidthOf(line);
            var left = area.Min.X + (area.Width - width) * alignment.X;
            yield return new TextRun(line, start, new Vector2(left, baseline), width);

            // Each break has swallowed one space or line feed.
            start += line.Length + 1;
            baseline -= FontSize * LineSpacing;
        }
    }
}
