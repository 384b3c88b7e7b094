/*
 * Turns a locale name into an English language name by lookup alone, with no state. The locale is
 * cut into lower-case parts; the first picks the language, and for Chinese the later parts pick
 * the script. A code missing from the table gives "Unknown" rather than an error.
 */
namespace Fendral.Desktop.Devices;

/// <summary>The English names of languages.</summary>
public static class LanguageNames
{
    /// <summary>
    /// Entries must be lower-case, because they are compared exactly with parts that were lowered
    /// first.
    /// </summary>
    private static readonly string[] TraditionalChinese = ["hant", "tw", "hk", "mo"];
    private static readonly string[] SimplifiedChinese = ["hans", "cn", "sg"];

    /// <summary>The language of a locale such as "ru_RU.UTF-8" or "de-AT".</summary>
    public static string Of(string locale)
    {
        // "de-AT" gives "de" and "at". Splitting an empty locale still gives one empty part, so
        // the first part exists.
        var parts = locale.Split('_', '-', '.', '@').Select(part => part.ToLowerInvariant()).ToArray();
        return parts[0] == "zh" ? ChineseOf(parts[1..]) : LanguageOf(parts[0]);
    }

    /// <summary>Chinese is named by its script, where the script or the region tells it.</summary>
    private static string ChineseOf(string[] subtags) =>
        subtags.Intersect(TraditionalChinese).Any() ? "ChineseTraditional"
        : subtags.Intersect(SimplifiedChinese).Any() ? "ChineseSimplified"
        : "Chinese";

    /// <summary>
    /// "C.UTF-8" arrives as "c" and an unset locale as "", and both count as English.
    /// </summary>
    private static string LanguageOf(string code) => code switch
    {
        "en" or "c" or "posix" or "" => "English",
        "af" => "Afrikaans",
        "ar" => "Arabic",
        "be" => "Belarusian",
        "bg" => "Bulgarian",
        "ca" => "Catalan",
        "cs" => "Czech",
        "da" => "Danish",
        "de" => "German",
        "el" => "Greek",
        "es" => "Spanish",
        "et" => "Estonian",
        "eu" => "Basque",
        "fi" => "Finnish",
        "fo" => "Faroese",
        "fr" => "French",
        "he" => "Hebrew",
        "hi" => "Hindi",
        "hu" => "Hungarian",
        "id" => "Indonesian",
        "is" => "Icelandic",
        "it" => "Italian",
        "ja" => "Japanese",
        "ko" => "Korean",
        "lt" => "Lithuanian",
        "lv" => "Latvian",
        "nb" => "Norwegian",
        "nl" => "Dutch",
        "pl" => "Polish",
        "pt" => "Portuguese",
        "ro" => "Romanian",
        "ru" => "Russian",
        "sk" => "Slovak",
        "sl" => "Slovenian",
        "sv" => "Swedish",
        "th" => "Thai",
        "tr" => "Turkish",
        "uk" => "Ukrainian",
        "vi" => "Vietnamese",
        _ => "Unknown",
    };
}
