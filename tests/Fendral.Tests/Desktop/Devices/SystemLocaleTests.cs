/*
 * Checks which environment variable decides the language of the game's texts. The locale found is
 * passed through LanguageNames, so the rows state the outcome as a language.
 */
using Fendral.Desktop.Devices;

namespace Fendral.Tests.Desktop.Devices;

public sealed class SystemLocaleTests
{
    /// <summary>
    /// LC_ALL goes before LC_MESSAGES, and that before LANG. An empty value counts as unset and
    /// passes the choice on, but C and POSIX are real choices and stop the search at English.
    /// </summary>
    [Theory]
    [InlineData(null, null, "ru_RU.UTF-8", "Russian")]
    [InlineData("ru_RU.UTF-8", null, "en_US.UTF-8", "Russian")]
    [InlineData(null, "ru_RU.UTF-8", "en_US.UTF-8", "Russian")]
    [InlineData("de_DE.UTF-8", "ru_RU.UTF-8", "en_US.UTF-8", "German")]
    [InlineData("", "", "ru_RU.UTF-8", "Russian")]
    [InlineData("", "ru_RU", "en_US", "Russian")]
    [InlineData("C", "ru_RU.UTF-8", "ru_RU.UTF-8", "English")]
    [InlineData(null, "POSIX", "ru_RU.UTF-8", "English")]
    [InlineData("C.UTF-8", null, "ru_RU.UTF-8", "English")]
    [InlineData(null, null, null, "English")]
    [InlineData("", "", "", "English")]
    public void Messages_take_the_language_of_the_first_locale_variable_set(
        string? all, string? messages, string? lang, string language)
    {
        var environment = new Dictionary<string, string?> { ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = lang };

        var locale = SystemLocale.FromEnvironment(name => environment.GetValueOrDefault(name));

        Assert.Equal(language, LanguageNames.Of(locale));
    }
}
