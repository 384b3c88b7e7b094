/*
 * Plays one arrangement of a preset object. Show chooses the arrangement, switches elements off at
 * once and hands those that are to appear to Appear, which starts a delayed switch-on and one
 * Glide routine per waypoint. Hide switches off the elements of the arrangement chosen last.
 */
namespace Fendral.Game.Shell.Screens;

/// <summary>Carries out the arrangements of its preset object. Deactivating that object cancels what is pending.</summary>
public interface ScreenStateReader
{
    bool IsLoadAds { get; set; }

    SceneObject ThisSceneObject { get; }

    void Show();

    void Hide();
}

public sealed class ScreenStateReaderMono : Component, ScreenStateReader
{
    private const float ArrivalDistance = 1;

    private ScreenStatePreset? _preset;

    public bool IsLoadAds { get; set; }

    public SceneObject ThisSceneObject => SceneObject;

    public void Show()
    {
        // Chosen anew on each call, because IsLoadAds may have changed since the last one.
        _preset = ChoosePreset();
        foreach (var element in _preset.UiElements)
        {
            if (!element.IsActive)
            {
                element.Rect.SceneObject.SetActive(false);
            }
            else if (!element.Rect.SceneObject.IsActive)
            {
                Appear(element, _preset);
            }
        }
    }

    public void Hide()
    {
        // Reuses the arrangement that was shown, even if IsLoadAds has changed since, so that the
        // same elements go off. It chooses one only if nothing was shown before.
        _preset ??= ChoosePreset();
        foreach (var element in _preset.UiElements)
        {
            element.Rect.SceneObject.SetActive(false);
        }
    }

    private static IEnumerable<Wait> Glide(RectTransform rect, Vector2 target, float delay, ScreenStatePreset preset)
    {
        yield return Wait.Seconds(delay);
        var speed = preset.MovementMinSpeed;
        // Each step covers a share of what remains, so the target is approached but not hit
        // exactly; the glide ends within ArrivalDistance. With the default speeds and 100 units to
        // go, the first step takes 1% and leaves 99, the second takes 2% and leaves 97.02.
        while (Vector2.Distance(rect.AnchoredPosition, target) > ArrivalDistance)
        {
            rect.AnchoredPosition = Vector2.Lerp(rect.AnchoredPosition, target, speed);
            if (speed < preset.MovementMaxSpeed)
            {
                speed += preset.MovementDeltaSpeed;
            }

            yield return Wait.PhysicsStep;
        }
    }

    /// <summary>
    /// If no arrangement matches IsLoadAds, the first one serves, so an object with a single
    /// arrangement works with or without an ad.
    /// </summary>
    private ScreenStatePreset ChoosePreset() => SceneObject.RequireComponents<ScreenStatePreset>() switch
    {
        [] => throw RuntimeUtils.LogAndCrash("There is no ScreenStatePreset on the object "),
        var presets => presets.FirstOrDefault(preset => preset.AdsExist == IsLoadAds, presets[0]),
    };

    private void Appear(PresetElement element, ScreenStatePreset preset)
    {
        var rect = element.Rect;
        // Placed before the delayed switch-on, so that the element does not appear at its old
        // position.
        rect.AnchoredPosition = element.NewStartPosition ?? rect.AnchoredPosition;
        StartRoutine(Routine.After(Wait.Seconds(element.StartTime), () => rect.SceneObject.SetActive(true)));

        var delay = 0f;
        foreach (var waypoint in element.Movement)
        {
            // Waypoint times add up: times of 1 and 2 start glides 1 and 3 seconds after the call.
            // A glide starts on time whether or not the previous one has arrived.
            delay += waypoint.Time;
            StartRoutine(Glide(rect, waypoint.Pos, delay, preset));
        }
    }
}
