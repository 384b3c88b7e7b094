using System.Globalization;

namespace Fendral.Game.Shell;

/// <summary>
/// Dates kept as the decimal text of their 64-bit binary form. It is the form of <see cref="DateTime.ToBinary"/>, but
/// local times follow the time zone of the game's clock and not that of the process.
/// </summary>
public static class StoredDate
{
    private const long TicksMask = (1L << 62) - 1;
    private const long LocalBit = long.MinValue;

    private static TimeProvider Clock => Runtime.Current.Platform.Clock;

    /// <summary>The stored date, or null when there is none or it cannot be read.</summary>
    public static DateTime? Read(string key) => ReadBinary(key) is { } binary ? FromBinary(binary) : null;

    /// <summary>The date of a binary value, or null when it is none.</summary>
    public static DateTime? FromBinary(long binary) => binary switch
    {
        _ when !IsDate(binary) => null,
        < 0 and var local => DateTime.SpecifyKind(
            TimeZoneInfo.ConvertTimeFromUtc(Instant(local), Clock.LocalTimeZone), DateTimeKind.Local),
        _ => DateTime.FromBinary(binary),
    };

    public static long ToBinary(DateTime date) => date.Kind == DateTimeKind.Local
        ? (date.Ticks - UtcOffsetOf(date).Ticks) & TicksMask | LocalBit
        : date.ToBinary();

    /// <summary>The time that has really passed since the stored date, whatever daylight saving did meanwhile.</summary>
    public static TimeSpan Since(string key) => ReadBinary(key) switch
    {
        null => TimeSpan.Zero,
        < 0 and var local => Time.UtcNow - Instant(local),
        var other => Time.Now - DateTime.FromBinary(other.Value),
    };

    public static void Save(string key, DateTime date) =>
        Stored.Save(key, ToBinary(date).ToString(CultureInfo.InvariantCulture));

    private static long? ReadBinary(string key)
    {
        var text = Preferences.GetString(key);
        if (long.TryParse(text, CultureInfo.InvariantCulture, out var binary) && IsDate(binary))
        {
            return binary;
        }

        if (text.Length > 0)
        {
            Log.Warning($"The stored date \"{key}\" cannot be read; its default is used.");
        }

        return null;
    }

    private static bool IsDate(long binary) =>
        (binary & TicksMask) <= DateTime.MaxValue.Ticks || IsBeforeYearOne(binary);

    // East of Greenwich the first local hours of the calendar have a negative tick count, which wraps round.
    private static bool IsBeforeYearOne(long binary) =>
        binary < 0 && (binary & TicksMask) > TicksMask - TimeSpan.TicksPerDay;

    private static DateTime Instant(long binary) =>
        new(IsBeforeYearOne(binary) ? 0 : binary & TicksMask, DateTimeKind.Utc);

    private static TimeSpan UtcOffsetOf(DateTime local)
    {
        // In the hour that comes twice when the clocks go back, the present one is meant.
        var reading = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        var zone = Clock.LocalTimeZone;
        return zone.IsAmbiguousTime(reading) ? Clock.GetLocalNow().Offset : zone.GetUtcOffset(reading);
    }
}
