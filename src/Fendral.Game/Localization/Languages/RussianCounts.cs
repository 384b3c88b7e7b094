using System.Globalization;
using System.Text.RegularExpressions;

namespace Fendral.Game.Localization.Languages;

/// <summary>
/// How a Russian noun agrees with the number before it: one form after 1, 21, 31…, another after 2 to 4, 22 to 24…,
/// and a third after every other number, 11 to 14 among them.
/// </summary>
internal static partial class RussianCounts
{
    /// <summary>The nouns that the game's texts count, by the form they take after 5, with their other two forms.</summary>
    private static readonly Dictionary<string, (string One, string Few)> Nouns = new(StringComparer.Ordinal)
    {
        ["КЛЮЧЕЙ"] = ("КЛЮЧ", "КЛЮЧА"),
        ["УРОВНЕЙ"] = ("УРОВЕНЬ", "УРОВНЯ"),
        ["КОЛЕЦ"] = ("КОЛЬЦО", "КОЛЬЦА"),
    };

    /// <summary>Writes the count in place of each asterisk, and puts a known noun right after it in agreement.</summary>
    public static string WithCount(string text, int count)
    {
        var form = FormAfter(count);
        var agreed = CountedNoun().Replace(text, match => $"*{match.Groups[1].Value}{Agree(match.Groups[2].Value, form)}");
        return agreed.Replace("*", count.ToString(CultureInfo.InvariantCulture));
    }

    private enum Form
    {
        One,
        Few,
        Many,
    }

    private static Form FormAfter(int count)
    {
        var lastTwo = Math.Abs(count % 100);
        return (lastTwo, lastTwo % 10) switch
        {
            ( >= 11 and <= 14, _) => Form.Many,
            (_, 1) => Form.One,
            (_, >= 2 and <= 4) => Form.Few,
            _ => Form.Many,
        };
    }

    private static string Agree(string noun, Form form) => (Nouns.TryGetValue(noun, out var forms), form) switch
    {
        (true, Form.One) => forms.One,
        (true, Form.Few) => forms.Few,
        _ => noun,
    };

    [GeneratedRegex(@"\*(\s+)(\w+)")]
    private static partial Regex CountedNoun();
}
