/*
 * Connects the settings window with the stored settings, the privacy notice and analytics. The
 * constructor attaches the handlers, so a second instance over the same screen would answer each
 * click twice. A changed toggle is stored and then reported as "on" or "off"; Show goes the other
 * way, from the stored flags to the toggles.
 */
using Fendral.Game.Screens.Consent;
using Fendral.Game.Services.Analytics;

namespace Fendral.Game.Screens.Settings;

/// <summary>Runs the settings window.</summary>
public interface SettingsScreenEventsController
{
    void Show();
}

public sealed class SettingsScreenEventsControllerImpl : SettingsScreenEventsController
{
    private const string ToggleValueOn = "on";
    private const string ToggleValueOff = "off";

    private readonly SettingsScreen _screen;
    private readonly ScreenProperties _properties;
    private readonly OtherEvents _analytics;
    private readonly SettingViewSetter _viewSetter;

    public SettingsScreenEventsControllerImpl(
        SettingsScreen screen, ScreenProperties properties, GDPRScreenEventsController consent, OtherEvents analytics)
    {
        (_screen, _properties, _analytics) = (screen, properties, analytics);
        _viewSetter = new SettingViewSetterImpl(properties, screen);

        var parts = screen.References;
        parts.ButtonClose.Clicked += screen.Hide;
        parts.ButtonGDPR.Clicked += () => consent.Show(includeBackground: false);
        parts.ToggleHaptic.ChangedToggle += SetHaptics;
        parts.ToggleSound.ChangedToggle += SetSound;
    }

    public void Show()
    {
        // Done on every opening and before the window appears, so that it does not come up with
        // switches that differ from the stored flags.
        _viewSetter.SetCurrentSettings();
        _screen.Show();
    }

    private static string ValueOf(bool isActive) => isActive ? ToggleValueOn : ToggleValueOff;

    private void SetHaptics(bool isActive)
    {
        _properties.IsHaptic = isActive;
        _analytics.VibrationChanged(ValueOf(isActive));
    }

    private void SetSound(bool isActive)
    {
        _properties.IsSoundEnabled = isActive;
        _analytics.SoundChanged(ValueOf(isActive));
    }
}
