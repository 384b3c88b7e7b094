/*
 * Edits a label's text in place. A click starts editing; each Update then applies the frame's
 * input, places the caret and selection bars, and checks whether editing is over. The label is the
 * only store of the text: trial texts go into it too, and its layout decides what fits and where
 * the bars stand.
 */
using System.Globalization;
using Fendral.Engine.Input;
using Fendral.Engine.Rendering;

namespace Fendral.Engine.Ui;

/// <summary>Lets the player type into a one-line label, from a click until Enter, Escape or a press elsewhere.</summary>
public sealed class TextInput(Label label) : Component, PressHandler
{
    private const float CaretWidth = 4;
    private const double BlinkSeconds = 1;
    private const float SelectionAlpha = 0.25f;

    private Image _caret = null!;
    private Image _selection = null!;
    private double _lastTypedAt;
    private bool _isPlaceholderShown;

    public event Action<string>? EditingEnded;

    /// <summary>Whether the keyboard is busy with some text input, so that its keys are no shortcuts.</summary>
    public static bool IsTyping => Scene.FindAll<TextInput>().Any(input => input.IsEditing);

    public string Text
    {
        get => label.Text;
        set => label.Text = value;
    }

    /// <summary>
    /// Counted in text elements, so a letter with a combining accent takes one place.
    /// </summary>
    public int CharacterLimit { get; init; } = int.MaxValue;

    /// <summary>The label shrinks a long text to fit; a character that would shrink it below this size is refused.</summary>
    public float SmallestFontSize { get; init; }

    /// <summary>A text that stands for one not yet chosen: it is shown selected, and the first key replaces it.</summary>
    public string? Placeholder { get; init; }

    public bool IsEditing { get; private set; }

    void PressHandler.OnPointerDown(PointerEvent pointer)
    {
    }

    void PressHandler.OnPointerUp(PointerEvent pointer, bool isClick)
    {
        if (isClick)
        {
            IsEditing = true;
            _isPlaceholderShown = Text == Placeholder;
            _lastTypedAt = Time.UnscaledElapsed;
        }
    }

    protected override void Awake()
    {
        label.Pointer = PointerMode.Block;
        var caret = label.RectTransform.AddChild("Caret").Pivoted(Anchor.Left);
        _caret = caret.Add(new Image { Sprite = Sprite.Solid, Color = label.Color, Enabled = false });
        var selection = label.RectTransform.AddChild("Selection").Pivoted(Anchor.Left);
        _selection = selection.Add(new Image
        {
            Sprite = Sprite.Solid,
            Color = label.Color.WithAlpha(SelectionAlpha),
            Enabled = false,
        });
    }

    protected internal override void Update()
    {
        if (!IsEditing)
        {
            return;
        }

        var input = Runtime.Input;
        Edit(input);
        ShowCaret();
        // Checked after Edit, so characters that arrive in the same frame as Enter are kept.
        // Escape keeps the text too.
        if (input.KeyDown is Key.Enter or Key.Escape
            || input.IsPointerDown && Runtime.Pointer.HandlerAt<PressHandler>(input.Pointer) != this)
        {
            EndEditing();
        }
    }

    protected override void OnDisable() => EndEditing();

    private void Edit(FrameInput input)
    {
        var typed = string.Concat((input.TypedText ?? "").Where(typed => !char.IsControl(typed)));
        var erases = input.KeyDown == Key.Backspace;
        // The first key clears the whole placeholder and uses up the Backspace, so a character
        // typed in that same frame stays.
        if (_isPlaceholderShown && (typed != "" || erases))
        {
            (Text, _isPlaceholderShown, erases) = ("", false, false);
        }

        var (old, text) = (Text, new StringInfo(Text + typed));
        // With a limit of 5, "abcd" and a typed "xyz" give min(7, 5) = 5, so "abcdx" is left.
        // Backspace on an empty text gives -1, which becomes an empty text below.
        var length = Math.Min(text.LengthInTextElements, CharacterLimit) - (erases ? 1 : 0);
        var kept = new StringInfo(old).LengthInTextElements;
        // Only new characters are given up for size: with 4 kept and 2 typed it tries 6, then 5,
        // and stops at 4 untested.
        while (length > kept && !IsReadable(text.SubstringByTextElements(0, length)))
        {
            length--;
        }

        Text = length > 0 ? text.SubstringByTextElements(0, length) : "";
        if (Text != old)
        {
            _lastTypedAt = Time.UnscaledElapsed;
        }
    }

    /// <summary>
    /// Measures by putting the text into the label and leaves it there, so Edit has to write the
    /// final text afterwards.
    /// </summary>
    private bool IsReadable(string text)
    {
        Text = text;
        return label.Layout.FontSize >= SmallestFontSize;
    }

    private void ShowCaret()
    {
        var (layout, area) = (label.Layout, label.RectTransform.Rect);
        // An empty text has no runs; the caret then goes where the alignment puts it, halfway
        // along for 0.5.
        var end = layout.Runs is [.., var last]
            ? layout.BoundsOf(last).Max.X
            : area.Min.X + area.Width * label.Alignment.X;
        _caret.RectTransform.Sized(CaretWidth, layout.FontSize).At(Anchor.Left, end - area.Min.X + CaretWidth);
        // The caret is on for the first half of each period: 0.3 s after a change it shows, at 0.7
        // s it does not.
        _caret.Enabled = (Time.UnscaledElapsed - _lastTypedAt) % BlinkSeconds < BlinkSeconds / 2;
        if (_isPlaceholderShown && layout.Runs is [var first, ..])
        {
            var start = layout.BoundsOf(first).Min.X;
            _selection.RectTransform.Sized(end - start, layout.FontSize).At(Anchor.Left, start - area.Min.X);
        }

        _selection.Enabled = _isPlaceholderShown;
    }

    private void EndEditing()
    {
        // OnDisable also comes here when nothing is being edited, and no event may be raised then.
        // The flags are cleared before the event, so a handler that disables this input does not
        // raise it again.
        if (IsEditing)
        {
            (IsEditing, _isPlaceholderShown) = (false, false);
            (_caret.Enabled, _selection.Enabled) = (false, false);
            EditingEnded?.Invoke(Text);
        }
    }
}
