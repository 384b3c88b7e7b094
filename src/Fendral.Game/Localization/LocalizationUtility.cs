/*
 * Holds the tags by which a language can be recognised and passes on the language the device
 * reports. The lists are filled once, when the type is initialised. The method does not check its
 * result against them, so matching is left to the caller.
 */
namespace Fendral.Game.Localization;

/// <summary>The device's language, and the tags that each known language goes by.</summary>
public static class LocalizationUtility
{
    public static readonly IReadOnlyList<string> EnglishTags = ["English", "en-EN", "en", "0"];
    public static readonly IReadOnlyList<string> RussianTags = ["Russian", "ru-RU", "ru", "1"];
    public static readonly IReadOnlyList<string> SpanishTags = ["Spanish", "es-ES", "es", "2"];
    public static readonly IReadOnlyList<string> GermanTags = ["German", "de-DE", "de", "3"];
    public static readonly IReadOnlyList<string> FrenchTags = ["French", "fr-FR", "fr", "4"];
    public static readonly IReadOnlyList<string> ItalianTags = ["Italian", "it-IT", "it", "5"];
    public static readonly IReadOnlyList<string> PortugueseTags = ["Portuguese", "pt-PT", "pt", "6"];

    /// <summary>
    /// The number is at index 4 here but at 3 in the other lists, so search for a tag instead of
    /// relying on its position.
    /// </summary>
    public static readonly IReadOnlyList<string> ChineseTags =
        ["Chinese", "ChineseSimplified", "ChineseTraditional", "zh-TW", "7"];

    public static readonly IReadOnlyList<string> JapaneseTags = ["Japanese", "ja-JP", "ja", "8"];
    public static readonly IReadOnlyList<string> KoreanTags = ["Korean", "ko-KR", "ko", "9"];
    public static readonly IReadOnlyList<string> ThaiTags = ["Thai", "th-TH", "th", "10"];

    public static string GetLanguageFromSystemLanguage() => Device.SystemLanguage;
}
