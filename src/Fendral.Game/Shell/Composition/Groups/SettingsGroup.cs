using Fendral.Game.Screens.Settings;

namespace Fendral.Game.Shell.Composition;

/// <summary>The consent, loading and settings screens.</summary>
public sealed class SettingsGroup
{
    public SettingsGroup(CoreGroup core, ServicesGroup services, SeamsGroup seams)
    {
    }

    public SettingsScreenEventsController Events { get; } = new InertSettings();
}
