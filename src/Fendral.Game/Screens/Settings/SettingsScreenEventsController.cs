namespace Fendral.Game.Screens.Settings;

/// <summary>Runs the settings window.</summary>
public interface SettingsScreenEventsController
{
    void Show();
}

/// <summary>Settings that never open.</summary>
public sealed class InertSettings : SettingsScreenEventsController
{
    public void Show() { }
}
