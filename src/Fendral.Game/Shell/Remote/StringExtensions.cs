using System.Text.RegularExpressions;

namespace Fendral.Game.Shell;

public static partial class StringExtensions
{
    /// <summary>The text with all of its white space taken out.</summary>
    public static string TrimWhitespace(this string text) => Whitespace().Replace(text, "");

    [GeneratedRegex(@"\s+")]
    private static partial Regex Whitespace();
}
