using Fendral.Game.Shell.Screens.Kit;

namespace Fendral.Game.DevTools.Panel;

/// <summary>A captioned row with a mark that is on or off. Whoever listens to its button decides which.</summary>
public sealed record CheckBox(Button Button, Image Mark)
{
    private const float Width = 720;
    private const float Height = 80;
    private const float BoxSize = 68;
    private const float TickSize = 52;
    private const float DotSize = 36;

    public bool IsOn
    {
        get => Mark.Enabled;
        set => Mark.Enabled = value;
    }

    /// <summary>A square one with a tick.</summary>
    public static CheckBox AddToggle(RectTransform parent, string name, string caption) =>
        Dress(parent.AddChild(name), caption, Theme.Rounded, Icons.Check, TickSize);

    /// <summary>A round one with a dot, for a copy of a template.</summary>
    public static CheckBox DressRadio(RectTransform row) => Dress(row, "", Theme.Circle, Theme.Circle, DotSize);

    private static CheckBox Dress(RectTransform row, string caption, Sprite boxShape, Sprite markShape, float markSize)
    {
        row.Sized(Width, Height).Add(new Image()).Blocking();
        var box = row.AddImage("Box", boxShape).Tinted(Theme.Violet).Sized(BoxSize, BoxSize);
        box.At(Anchor.Left, BoxSize / 2).BorderScale = 0.45f;
        row.AddLabel("Text", caption, TextStyle.Body).Stretch(left: BoxSize + 28).Aligned(Anchor.Left);
        return new CheckBox(row.Add(new Button()), box.RectTransform.AddIcon("Mark", markShape, markSize));
    }
}

/// <summary>Holds a radio button's parts on a copy of its template.</summary>
public sealed class RadioButton : Component
{
    public required CheckBox CheckBox { get; init; }
}
