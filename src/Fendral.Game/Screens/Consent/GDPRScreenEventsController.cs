using Fendral.Game.Services.Analytics;

namespace Fendral.Game.Screens.Consent;

/// <summary>Obtains consent before the first level, and shows its window again on request.</summary>
public interface GDPRScreenEventsController : Awakable
{
    /// <summary>Raised once for each installation.</summary>
    event Action? ConsentWasSigned;

    void Show(bool includeBackground);
}

public sealed class GDPRScreenEventsControllerImpl(
    GDPRScreen screen,
    GameProperties properties,
    PackageAnalytics analytics,
    RemoteConfig remoteConfig,
    WaitingView waiting) : GDPRScreenEventsController
{
    /// <summary>Gives the remote configuration time to arrive, which may waive the form.</summary>
    private const float FirstRunDelay = 1;

    public event Action? ConsentWasSigned;

    private GDPRScreenReferenceHolderMono Parts => screen.References;

    public void Awake()
    {
        Parts.SceneObject.SetActive(true);
        Parts.ButtonPlay.Clicked += () => Play(isAutomatic: false);
        Parts.TextRich.MoreInfoClicked += analytics.ConsentMoreInformation;
        if (properties.FirstRunning)
        {
            waiting.ExecuteInSeconds(FirstRunDelay, Check);
        }
        else
        {
            Check();
        }
    }

    public void Show(bool includeBackground)
    {
        analytics.ConsentWindowShown();
        screen.ScreenPresetsChanger.SetActivePreset(
            includeBackground ? Parts.ScreenPresetGDPR : Parts.ScreenPresetSettingsGDPR, isShow: true);
    }

    private void Check()
    {
        if (properties.IsSignGDPR || !remoteConfig.ShouldShowGdprConsentForm)
        {
            Play(isAutomatic: true);
        }
        else
        {
            screen.Show();
        }
    }

    private void Play(bool isAutomatic)
    {
        if (!properties.IsSignGDPR)
        {
            Sign(isAutomatic);
        }

        screen.Hide();
    }

    private void Sign(bool isAutomatic)
    {
        ConsentWasSigned?.Invoke();
        properties.IsSignGDPR = true;
        if (!isAutomatic)
        {
            analytics.ConsentReceived();
        }

        // The game manager has held this report back for want of consent.
        analytics.LevelStarted(properties.Level);
    }
}
