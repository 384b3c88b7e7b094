using Fendral.Game.Localization.Languages;

namespace Fendral.Game.Localization;

/// <summary>Picks the interface table of the device's language among all eleven, or else the English one.</summary>
public static class TarnwickL10NFactory
{
    private static readonly ILocalizedUI English = new EnglishL10N();

    private static readonly (IReadOnlyList<string> Tags, ILocalizedUI Texts)[] Languages =
    [
        (LocalizationUtility.EnglishTags, English),
        (LocalizationUtility.RussianTags, new RussianL10N()),
        (LocalizationUtility.SpanishTags, new SpanishL10N()),
        (LocalizationUtility.GermanTags, new GermanL10N()),
        (LocalizationUtility.FrenchTags, new FrenchL10N()),
        (LocalizationUtility.ItalianTags, new ItalianL10N()),
        (LocalizationUtility.PortugueseTags, new PortugueseL10N()),
        (LocalizationUtility.ChineseTags, new ChineseL10N()),
        (LocalizationUtility.JapaneseTags, new JapaneseL10N()),
        (LocalizationUtility.KoreanTags, new KoreanL10N()),
        (LocalizationUtility.ThaiTags, new ThaiL10N()),
    ];

    public static ILocalizedUI Create()
    {
        var name = LocalizationUtility.GetLanguageFromSystemLanguage();
        return Languages.FirstOrDefault(language => language.Tags.Contains(name)).Texts ?? English;
    }
}
