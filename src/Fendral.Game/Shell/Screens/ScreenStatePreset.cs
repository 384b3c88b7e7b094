namespace Fendral.Game.Shell.Screens;

/// <summary>One arrangement of a screen: which elements show, when, and how they glide into place.</summary>
public sealed class ScreenStatePreset : Component
{
    public required IReadOnlyList<PresetElement> UiElements { get; init; }

    /// <summary>Of two arrangements on one object, whether this is the one for when a rewarded ad is loaded.</summary>
    public bool AdsExist { get; init; }

    /// <summary>The share of the remaining way that a glide covers in its first physics step.</summary>
    public float MovementMinSpeed { get; init; } = 0.01f;

    public float MovementDeltaSpeed { get; init; } = 0.01f;

    public float MovementMaxSpeed { get; init; } = 0.1f;

    /// <summary>Adds a preset object with one arrangement to a screen. The elements keep their own switches.</summary>
    public static SceneObject Create(Transform screen, string name, params IReadOnlyList<PresetElement> elements) =>
        CreateWith(screen, name, new ScreenStatePreset { UiElements = elements });

    /// <summary>Adds a preset object whose arrangement depends on whether a rewarded ad is loaded.</summary>
    public static SceneObject Create(
        Transform screen, string name, IReadOnlyList<PresetElement> withAd, IReadOnlyList<PresetElement> withoutAd) =>
        CreateWith(
            screen,
            name,
            new ScreenStatePreset { AdsExist = true, UiElements = withAd },
            new ScreenStatePreset { AdsExist = false, UiElements = withoutAd });

    public static SceneObject CreateWith(Transform screen, string name, params ScreenStatePreset[] arrangements)
    {
        var preset = new SceneObject(name, screen);
        preset.SetActive(false);
        preset.Add(new ScreenStateReaderMono());
        foreach (var arrangement in arrangements)
        {
            preset.Add(arrangement);
        }

        return preset;
    }
}
