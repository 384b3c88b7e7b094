/*
 * Builds the consent, loading and settings screens around one consent controller. The controller
 * is created first, since the loading presenter and the settings controller both take it.
 */
using Fendral.Game.Screens.Consent;
using Fendral.Game.Screens.Loading;
using Fendral.Game.Screens.Settings;

namespace Fendral.Game.Shell.Composition;

/// <summary>The consent, loading and settings screens.</summary>
public sealed class SettingsGroup
{
    public SettingsGroup(CoreGroup core, ServicesGroup services, SeamsGroup seams)
    {
        var consentScreen = new GDPRScreenImpl(
            core.Screens.RequireChildAndComponent<GDPRScreenReferenceHolderMono>(ConsentLayout.ObjectName));
        Consent = new GDPRScreenEventsControllerImpl(
            consentScreen, core.Properties, services.Analytics, services.RemoteConfig, core.Waiting);
        // The ads plugin got its consent flag when it was created, which may be before the player
        // signs, so the signature is passed on here. Without this handler, nothing in this group
        // would tell the plugin.
        Consent.ConsentWasSigned += () => services.AdsPlugin.SetGdprConsent(true);

        Loading = new GameLoadingPresenterImpl(
            new GameLoadingViewProviderImpl().GameLoadingView, core.Screens, core.Properties, Consent, seams.Analytics);

        var settingsScreen = new SettingsScreenImpl(
            core.Screens.RequireChildAndComponent<SettingsScreenReferenceHolderMono>(SettingsLayout.ObjectName));
        Events = new SettingsScreenEventsControllerImpl(settingsScreen, core.Properties, Consent, services.Analytics);
    }

    public GDPRScreenEventsController Consent { get; }

    public GameLoadingPresenter Loading { get; }

    public SettingsScreenEventsController Events { get; }
}
