using System.Collections.Concurrent;
using Fendral.Game.Localization.Languages;

namespace Fendral.Game.Localization;

/// <summary>Picks the texts that the game shows: Russian on a Russian device, English on any other.</summary>
public static class TarnwickGameL10NFactory
{
    // Kept for the whole process, so a reload finds the same object. Games run side by side in the tests.
    private static readonly ConcurrentDictionary<string, ILocalizedGame> Cached = new(StringComparer.Ordinal);

    public static ILocalizedGame Create()
    {
        var name = LocalizationUtility.GetLanguageFromSystemLanguage();
        if (LocalizationUtility.EnglishTags.Contains(name))
        {
            return Cached.GetOrAdd(name, _ => new EnglishGameL10N());
        }

        // Every other language falls back to English, with an object of its own.
        return LocalizationUtility.RussianTags.Contains(name)
            ? Cached.GetOrAdd(name, _ => new RussianGameL10N())
            : new EnglishGameL10N();
    }
}
