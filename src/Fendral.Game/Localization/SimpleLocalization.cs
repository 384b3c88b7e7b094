namespace Fendral.Game.Localization;

/// <summary>On the main canvas: gives its plain labels the default font where the device's language asks.</summary>
public sealed class SimpleLocalization : Component
{
    /// <summary>The bundled typeface in its plainest weight.</summary>
    public static Font GetDefaultFont() => Font.Body;

    public void SetDefaultFont()
    {
        var richLabels = SceneObject.GetAllInChildren<RichText>(includeInactive: true).Select(text => text.Label);
        foreach (var label in SceneObject.GetAllInChildren<Label>(includeInactive: true).Except(richLabels))
        {
            label.Font = GetDefaultFont();
        }
    }

    protected override void Start()
    {
        if (TarnwickL10NFactory.Create().Fonts == FontChoice.Default)
        {
            SetDefaultFont();
        }
    }
}
