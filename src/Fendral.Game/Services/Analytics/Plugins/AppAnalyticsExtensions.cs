/*
 * Normalizes names for AppAnalyticsPlugin: event and parameter names are cut to 40 characters,
 * user property names to 24. A null or empty name stops with a crash, while a long one only logs a
 * warning. Parameter names are checked for the reserved word after normalizing, so "Value" also
 * becomes "param_value".
 */
using System.Text.RegularExpressions;

namespace Fendral.Game.Services.Analytics.Plugins;

/// <summary>The app-analytics service's rules for names: short, lower case, and word characters only.</summary>
internal static partial class AppAnalyticsExtensions
{
    private const int MaxEventLength = 40;
    private const int MaxUserPropertyLength = 24;

    [GeneratedRegex(@"[^\p{L}\p{Mn}\p{Nd}\p{Pc}]")]
    private static partial Regex NotLetterDigitNorUnderscore { get; }

    public static string ToEventName(this string name) => NormalizeKeyName(name, MaxEventLength, "event");

    /// <summary>The service keeps the parameter "value" for itself.</summary>
    public static string ToParameterName(this string name) => name.ToEventName() switch
    {
        "value" => "param_value",
        var other => other,
    };

    public static string ToUserPropertyName(this string name) =>
        NormalizeKeyName(name, MaxUserPropertyLength, "user property");

    private static string NormalizeKeyName(string value, int maxLength, string name)
    {
        if (string.IsNullOrEmpty(value))
        {
            throw RuntimeUtils.LogAndCrash(
                $"Length of a {name} key name must be at least 1 in length, but was \"{value}\".");
        }

        // Trimming comes first, so outer spaces do not turn into underscores: " Level Finished! "
        // becomes "level_finished".
        var normalized = NotLetterDigitNorUnderscore.Replace(value.Trim().Replace(' ', '_'), "").ToLowerInvariant();
        if (normalized.Length <= maxLength)
        {
            return normalized;
        }

        Log.Warning($"Length of {name} key name exceeds {maxLength}. Error logged with \"{normalized}\".");
        // Names that share their first maxLength characters end up the same, so they must differ
        // earlier.
        return normalized[..maxLength];
    }
}
