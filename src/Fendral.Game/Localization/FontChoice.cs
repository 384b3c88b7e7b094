namespace Fendral.Game.Localization;

/// <summary>The values of <see cref="ILocalizedUI.Fonts"/>.</summary>
public static class FontChoice
{
    /// <summary>Labels keep the fonts that their screens gave them.</summary>
    public const string Custom = "Custom";

    /// <summary>The plain labels of the main canvas switch to the default font.</summary>
    public const string Default = "Default";
}
