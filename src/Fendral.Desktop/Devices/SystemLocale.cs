using System.Runtime.InteropServices;

namespace Fendral.Desktop.Devices;

/// <summary>Asks the system for the user's locale, which .NET hides from a culture-invariant program.</summary>
public static partial class SystemLocale
{
    private const string CoreFoundation = "/System/Library/Frameworks/CoreFoundation.framework/CoreFoundation";
    private const int MaxLength = 85;
    private const uint Utf8Encoding = 0x08000100;

    // The order in which a desktop program's messages look for their locale; the first one set wins.
    private static readonly string[] MessageLocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>A name such as "ru_RU.UTF-8" or "en-GB"; empty when the system has none.</summary>
    public static string Read() =>
        OperatingSystem.IsWindows() ? ReadOnWindows()
        : OperatingSystem.IsMacOS() ? ReadOnMac()
        : FromEnvironment(Environment.GetEnvironmentVariable);

    /// <summary>The locale of messages in this environment; an empty variable counts as unset.</summary>
    public static string FromEnvironment(Func<string, string?> variable) =>
        MessageLocaleVariables.Select(variable).FirstOrDefault(value => !string.IsNullOrEmpty(value)) ?? "";

    private static unsafe string ReadOnWindows()
    {
        var name = stackalloc char[MaxLength];
        return LCIDToLocaleName(GetUserDefaultUILanguage(), name, MaxLength, flags: 0) > 0 ? new string(name) : "";
    }

    private static unsafe string ReadOnMac()
    {
        var name = stackalloc sbyte[MaxLength];
        var languages = CFLocaleCopyPreferredLanguages();
        var isKnown = CFArrayGetCount(languages) > 0
            && CFStringGetCString(CFArrayGetValueAtIndex(languages, 0), name, MaxLength, Utf8Encoding) != 0;
        CFRelease(languages);
        return isKnown ? new string(name) : "";
    }

    [LibraryImport("kernel32")]
    private static partial ushort GetUserDefaultUILanguage();

    [LibraryImport("kernel32")]
    private static unsafe partial int LCIDToLocaleName(uint locale, char* name, int capacity, uint flags);

    [LibraryImport(CoreFoundation)]
    private static partial nint CFLocaleCopyPreferredLanguages();

    [LibraryImport(CoreFoundation)]
    private static partial nint CFArrayGetCount(nint array);

    [LibraryImport(CoreFoundation)]
    private static partial nint CFArrayGetValueAtIndex(nint array, nint index);

    [LibraryImport(CoreFoundation)]
    private static unsafe partial byte CFStringGetCString(nint text, sbyte* buffer, nint capacity, uint encoding);

    [LibraryImport(CoreFoundation)]
    private static partial void CFRelease(nint value);
}
