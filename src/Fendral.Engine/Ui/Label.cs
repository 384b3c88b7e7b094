using Fendral.Engine.Rendering;

namespace Fendral.Engine.Ui;

/// <summary>Text in an interface rectangle. It shrinks until it fits, so no translation is ever clipped.</summary>
public sealed class Label : Graphic
{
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
        var color = context.Faded(Color);
        if (!context.IsVisible(color, RectTransform.Rect.Transformed(toScreen)))
        {
            return;
        }

        var layout = Layout;
        foreach (var run in layout.Runs)
        {
            var placed = Matrix3x2.CreateTranslation(run.Baseline) * toScreen;
            context.List.Add(new TextCommand(run.Text, Font, layout.FontSize, placed, color, Outline), context.State.Clip);
        }
    }
}
