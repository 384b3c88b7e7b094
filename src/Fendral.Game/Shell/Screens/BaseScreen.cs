/*
 * Delegates showing and hiding to a presets changer built in the constructor, which makes the
 * default preset active without showing it. Show insists on a live active preset, while Hide
 * passes straight through.
 */
namespace Fendral.Game.Shell.Screens;

/// <summary>A screen that is shown and hidden through its presets.</summary>
public interface BaseScreen
{
    ScreenPresetsChanger ScreenPresetsChanger { get; }

    void Show();

    void Hide();
}

public class BaseScreenImpl : BaseScreen
{
    public BaseScreenImpl(SceneObject defaultScreenPreset, ScreenAds? screenAds = null)
    {
        ScreenPresetsChanger = new ScreenPresetsChangerImpl(screenAds ?? new SampleScreenAdsImpl());
        ScreenPresetsChanger.SetActivePreset(defaultScreenPreset, isShow: false);
    }

    public ScreenPresetsChanger ScreenPresetsChanger { get; }

    public virtual void Show()
    {
        // Catches both a null preset and one whose object has been destroyed.
        if (ScreenPresetsChanger.ActivePresetGo is not { IsDestroyed: false })
        {
            throw RuntimeUtils.LogAndCrash("No active preset set");
        }

        ScreenPresetsChanger.ShowActivePreset();
    }

    public virtual void Hide() => ScreenPresetsChanger.HideActivePreset();
}
