/*
 * Setting the markup splits it into plain text and styled spans, which the label lays out and
 * draws. A released click is mapped back through that layout to the span under the pointer, and
 * its link identifier is raised as an event.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Fendral.Engine.Input;

namespace Fendral.Engine.Ui;

/// <summary>
/// Feeds a label from markup with <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;link="id"&gt;</c> tags, and reports clicks
/// on the links. A label by itself never reads markup.
/// </summary>
public sealed partial class RichText(Label label) : Component, PressHandler
{
    /// <summary>The link's identifier.</summary>
    public event Action<string>? LinkClicked;

    public Label Label => label;

    /// <summary>
    /// The initial empty string goes straight to the backing field, so the label keeps its own text
    /// until the first assignment.
    /// </summary>
    public string Markup
    {
        get;
        set
        {
            field = value;
            (label.Text, label.Spans) = Parse(value);
        }
    } = "";

    [GeneratedRegex("""<(?:color=#?|#)(?<color>[0-9a-fA-F]{6})>|<link="?(?<link>[^">]*)"?>|</(?<end>color|link)>""")]
    private static partial Regex Tag { get; }

    /// <summary>The identifier of the link that shows at a screen pixel, or null.</summary>
    public string? LinkAt(Vector2 pixel)
    {
        var (point, layout) = (label.RectTransform.ScreenToLocal(pixel), label.Layout);
        return label.Spans.FirstOrDefault(span => span.Link is not null
            && layout.Slice(span.Start, span.End).Any(run => layout.BoundsOf(run).Contains(point)))?.Link;
    }

    void PressHandler.OnPointerDown(PointerEvent pointer)
    {
    }

    void PressHandler.OnPointerUp(PointerEvent pointer, bool isClick)
    {
        if (isClick && LinkAt(pointer.Position) is { } link)
        {
            LinkClicked?.Invoke(link);
        }
    }

    /// <summary>
    /// Blocking lets the label's rectangle take presses, which then go to the nearest handler at or
    /// above it.
    /// </summary>
    protected override void Awake() => label.Pointer = PointerMode.Block;

    private static (string Text, List<TextSpan> Spans) Parse(string markup)
    {
        var text = new StringBuilder();
        var spans = new List<TextSpan>();
        var style = new TextSpan(0, 0);
        var read = 0;
        foreach (Match tag in Tag.Matches(markup))
        {
            AppendUpTo(tag.Index);
            read += tag.Length;
            style = Restyled(style, tag.Groups);
        }

        AppendUpTo(markup.Length);
        return (text.ToString(), spans);

        // Closes a span in the current style, so it must run before the style changes. In
        // "a<color=#FF0000>b" the tag at 1 yields span 0 to 1, read skips to 16, and "b" becomes
        // span 1 to 2.
        void AppendUpTo(int end)
        {
            spans.Add(style with { Start = text.Length, End = text.Length + end - read });
            text.Append(markup, read, end - read);
            read = end;
        }
    }

    /// <summary>
    /// Styles are not stacked: a closing tag clears its colour or link even inside a nested pair,
    /// and leaves the other as it was.
    /// </summary>
    private static TextSpan Restyled(TextSpan style, GroupCollection tag) => tag["end"].Value switch
    {
        "color" => style with { Color = null },
        "link" => style with { Link = null },
        _ when tag["link"].Success => style with { Link = tag["link"].Value },
        _ => style with
        {
            Color = Color.Hex(int.Parse(tag["color"].Value, NumberStyles.HexNumber, CultureInfo.InvariantCulture)),
        },
    };
}
