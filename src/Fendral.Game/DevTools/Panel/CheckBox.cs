using Fendral.Game.Shell.Screens.Kit;

namespace Fendral.Game.DevTools.Panel;

/// <summary>A captioned row with a mark that is on or off. Whoever listens to its button decides which.</summary>
public sealed record CheckBox(Button Button, Image Mark)
{
    public const float Height = 80;

    private const float Width = 720;
    private const float BoxSize = 68;

    public bool IsOn
    {
        get => Mark.Enabled;
        set => Mark.Enabled = value;
    }

    /// <summary>A square one with a tick.</summary>
    public static CheckBox AddToggle(RectTransform parent, string name, string caption) =>
        Add(parent, name, caption, Theme.Rounded, Icons.Check, markSize: 52);

    /// <summary>A round one with a dot.</summary>
    public static CheckBox AddRadio(RectTransform parent, string name, string caption) =>
        Add(parent, name, caption, Theme.Circle, Theme.Circle, markSize: 36);

    private static CheckBox Add(
        RectTransform parent, string name, string caption, Sprite boxShape, Sprite markShape, float markSize)
    {
        var row = parent.AddImage(name, sprite: null).Sized(Width, Height).Blocking().RectTransform;
        var box = row.AddImage("Box", boxShape).Tinted(Theme.Violet).Sized(BoxSize, BoxSize);
        box.At(Anchor.Left, BoxSize / 2).BorderScale = 0.45f;
        row.AddLabel("Text", caption, TextStyle.Body).Stretch(left: BoxSize + 28).Aligned(Anchor.Left);
        return new CheckBox(row.Add(new Button()), box.RectTransform.AddIcon("Mark", markShape, markSize));
    }
}
