using Fendral.Game.Localization.Languages;

namespace Fendral.Game.Localization;

/// <summary>Picks the texts that the game shows: Russian on a Russian device, English on any other.</summary>
public static class TarnwickGameL10NFactory
{
    private static readonly ILocalizedGame English = new EnglishGameL10N();
    private static readonly ILocalizedGame Russian = new RussianGameL10N();

    public static ILocalizedGame Create()
    {
        var language = LocalizationUtility.GetLanguageFromSystemLanguage();
        return LocalizationUtility.RussianTags.Contains(language) ? Russian : English;
    }
}
