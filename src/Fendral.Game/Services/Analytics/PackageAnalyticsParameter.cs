/*
 * Carries event values as pairs of key and value; ToMap gathers them by key, gives an empty map
 * for none, and throws on a repeated key.
 */
namespace Fendral.Game.Services.Analytics;

/// <summary>One named value of an event.</summary>
public readonly record struct PackageAnalyticsParameter(string Key, object? Value)
{
    public static PackageAnalyticsParameter Of(string key, object? value) => new(key, value);

    public static IReadOnlyDictionary<string, object?> ToMap(params PackageAnalyticsParameter[] parameters) =>
        parameters.ToDictionary(parameter => parameter.Key, parameter => parameter.Value);
}
