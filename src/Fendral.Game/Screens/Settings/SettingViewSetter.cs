/*
 * Copies the stored haptic and sound flags onto the two toggles; the events controller runs it
 * each time before showing the window.
 */
namespace Fendral.Game.Screens.Settings;

/// <summary>Puts the switches in their stored positions.</summary>
public interface SettingViewSetter
{
    void SetCurrentSettings();
}

public sealed class SettingViewSetterImpl(ScreenProperties properties, SettingsScreen screen) : SettingViewSetter
{
    public void SetCurrentSettings()
    {
        screen.References.ToggleHaptic.ActiveState = properties.IsHaptic;
        screen.References.ToggleSound.ActiveState = properties.IsSoundEnabled;
    }
}
