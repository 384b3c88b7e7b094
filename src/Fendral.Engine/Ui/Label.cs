using Fendral.Engine.Rendering;

namespace Fendral.Engine.Ui;

/// <summary>The characters from one index up to another, with a colour of their own or as an underlined link.</summary>
public sealed record TextSpan(int Start, int End, Color? Color = null, string? Link = null);

/// <summary>Text in an interface rectangle. It shrinks until it fits, so no translation is ever clipped.</summary>
public sealed class Label : Graphic
{
    private const float UnderlineDrop = 0.14f;
    private const float UnderlineWidth = 0.06f;

    private TextLayout? _layout;

    public string Text { get; set; } = "";

    public Font Font { get; set; } = Font.Heavy;

    /// <summary>The size used when there is room for it.</summary>
    public float FontSize { get; set; } = 48;

    /// <summary>The point of the rectangle that the text keeps to (an <see cref="Anchor"/>).</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Whether lines also break between words, and not only at line feeds.</summary>
    public bool Wraps { get; set; }

    public TextOutline Outline { get; set; }

    /// <summary>None for plain text; otherwise they cover the whole text.</summary>
    public IReadOnlyList<TextSpan> Spans { get; internal set; } = [];

    public TextLayout Layout
    {
        get
        {
            var request = new TextRequest(Text, Font, FontSize, RectTransform.Rect, Alignment, Wraps);
            return _layout?.Request == request ? _layout : _layout = new TextLayout(request, Runtime.Platform.Fonts);
        }
    }

    protected internal override void Draw(in DrawContext context)
    {
        var toScreen = context.LocalToScreen;
        if (!context.IsVisible(context.Faded(Color), RectTransform.Rect.Transformed(toScreen)))
        {
            return;
        }

        if (Spans.Count > 0)
        {
            DrawSpans(context, toScreen);
            return;
        }

        foreach (var run in Layout.Runs)
        {
            DrawRun(context, run, toScreen, Color);
        }
    }

    private void DrawSpans(in DrawContext context, Matrix3x2 toScreen)
    {
        var layout = Layout;
        foreach (var span in Spans)
        {
            var color = span.Color?.WithAlpha(Alpha) ?? Color;
            foreach (var run in layout.Slice(span.Start, span.End))
            {
                DrawRun(context, run, toScreen, color);
                if (span.Link is not null)
                {
                    var center = run.Baseline + new Vector2(run.Width / 2, -UnderlineDrop * layout.FontSize);
                    var underline = Rect.Around(center, new Vector2(run.Width, UnderlineWidth * layout.FontSize));
                    context.Add(new PictureCommand(Sprite.Solid, underline, toScreen, color));
                }
            }
        }
    }

    private void DrawRun(in DrawContext context, TextRun run, Matrix3x2 toScreen, Color color)
    {
        var placed = Matrix3x2.CreateTranslation(run.Baseline) * toScreen;
        var text = new TextCommand(run.Text, Font, Layout.FontSize, placed, context.Faded(color), Outline);
        context.List.Add(text, context.State.Clip);
    }
}
