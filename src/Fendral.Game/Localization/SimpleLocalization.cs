namespace Fendral.Game.Localization;

/// <summary>
/// On the main canvas: the lists of its labels, in the order that the binder addresses them, and the switch of the
/// plain ones to the default font where the device's language asks.
/// </summary>
public sealed class SimpleLocalization : Component
{
    /// <summary>Filled with the scene. An address for which the canvas has no label holds none.</summary>
    public List<Label?> AllTextComponents { get; } = [];

    public List<RichText> AllRichTextComponents { get; } = [];

    /// <summary>The bundled typeface in its plainest weight.</summary>
    public static Font GetDefaultFont() => Font.Body;

    public void SetDefaultFont()
    {
        var font = GetDefaultFont();
        foreach (var label in AllTextComponents.OfType<Label>())
        {
            label.Font = font;
        }
    }

    /// <summary>Appends the labels below the canvas, in the order in which they are met.</summary>
    public void GetAllChildren(Transform canvas) => GetChildren(canvas);

    /// <summary>Each child, then its own children, then the next sibling. The parent itself is not examined.</summary>
    public void GetChildren(Transform parent)
    {
        foreach (var child in parent.Children)
        {
            if (child.SceneObject.Get<RichText>() is { } rich)
            {
                AllRichTextComponents.Add(rich);
            }
            else if (child.SceneObject.Get<Label>() is { } plain)
            {
                AllTextComponents.Add(plain);
            }

            GetChildren(child);
        }
    }

    // After the one-time set-up of the whole scene, so the texts that the binder has just written switch too.
    protected override void Start()
    {
        if (TarnwickL10NFactory.Create().Fonts == FontChoice.Default)
        {
            SetDefaultFont();
        }
    }
}
