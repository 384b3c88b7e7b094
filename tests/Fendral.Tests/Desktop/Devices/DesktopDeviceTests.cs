/*
 * Checks how a locale becomes a language name and which addresses are let through to the system's
 * opener.
 */
using Fendral.Desktop.Devices;

namespace Fendral.Tests.Desktop.Devices;

public sealed class DesktopDeviceTests
{
    /// <summary>
    /// C and an empty locale count as English, while rue must not pass for Russian by its first two
    /// letters.
    /// </summary>
    [Theory]
    [InlineData("ru_RU.UTF-8", "Russian")]
    [InlineData("de-AT", "German")]
    [InlineData("C.UTF-8", "English")]
    [InlineData("", "English")]
    [InlineData("rue_UA", "Unknown")]
    public void A_locale_names_its_language(string locale, string language) =>
        Assert.Equal(language, LanguageNames.Of(locale));

    /// <summary>
    /// Only http and https pass, normalised to a lower-case scheme and an escaped space.
    /// </summary>
    [Theory]
    [InlineData("HTTPS://example.org/a b", "https://example.org/a%20b")]
    [InlineData("http://example.org/", "http://example.org/")]
    [InlineData("", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("--help", null)]
    public void Only_web_addresses_reach_the_opener(string address, string? opened) =>
        Assert.Equal(opened, DesktopDevice.AsWebAddress(address));
}
