using System.Collections.Concurrent;
using Fendral.Game.Localization.Languages;

namespace Fendral.Game.Localization;

/// <summary>Picks the interface table of the device's language among all eleven, or else the English one.</summary>
public static class TarnwickL10NFactory
{
    private static readonly (IReadOnlyList<string> Tags, Func<ILocalizedUI> Create)[] Languages =
    [
        (LocalizationUtility.EnglishTags, () => new EnglishL10N()),
        (LocalizationUtility.RussianTags, () => new RussianL10N()),
        (LocalizationUtility.SpanishTags, () => new SpanishL10N()),
        (LocalizationUtility.GermanTags, () => new GermanL10N()),
        (LocalizationUtility.FrenchTags, () => new FrenchL10N()),
        (LocalizationUtility.ItalianTags, () => new ItalianL10N()),
        (LocalizationUtility.PortugueseTags, () => new PortugueseL10N()),
        (LocalizationUtility.ChineseTags, () => new ChineseL10N()),
        (LocalizationUtility.JapaneseTags, () => new JapaneseL10N()),
        (LocalizationUtility.KoreanTags, () => new KoreanL10N()),
        (LocalizationUtility.ThaiTags, () => new ThaiL10N()),
    ];

    // Kept for the whole process, so a reload finds the same object. Games run side by side in the tests.
    private static readonly ConcurrentDictionary<string, ILocalizedUI> Cached = new(StringComparer.Ordinal);

    public static ILocalizedUI Create()
    {
        var name = LocalizationUtility.GetLanguageFromSystemLanguage();
        var create = Languages.FirstOrDefault(language => language.Tags.Contains(name)).Create;
        return create is null ? new EnglishL10N() : Cached.GetOrAdd(name, _ => create());
    }
}
