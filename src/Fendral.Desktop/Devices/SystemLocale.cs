using System.Runtime.InteropServices;

namespace Fendral.Desktop.Devices;

/// <summary>Asks the system for the user's locale, which .NET hides from a culture-invariant program.</summary>
public static partial class SystemLocale
{
    private const string CoreFoundation = "/System/Library/Frameworks/CoreFoundation.framework/CoreFoundation";
    private const int MaxLength = 85;
    private const uint Utf8Encoding = 0x08000100;

    /// <summary>A name such as "ru_RU.UTF-8" or "en-GB"; empty when the system has none.</summary>
    public static string Read() =>
        OperatingSystem.IsWindows() ? ReadOnWindows()
        : OperatingSystem.IsMacOS() ? ReadOnMac()
        : Environment.GetEnvironmentVariable("LANG") ?? "";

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
