/*
 * Connects the life system, the popup that offers lives and the cooldown timer. The popup's window
 * and controller also work with the map's life panel, screen and crystals, so MapScreenGroup must
 * be built first. The timer comes last because it takes the life system and the popup controller's
 * AmountFreeLive.
 */
using Fendral.Game.Screens.Lives;

namespace Fendral.Game.Shell.Composition;

/// <summary>Lives, their refill and the popup that offers them.</summary>
public sealed class LivesGroup
{
    public LivesGroup(
        CoreGroup core, ServicesGroup services, SeamsGroup seams, ScreensGroup screens, MapScreenGroup mapScreen)
    {
        References = core.Screens.RequireChildAndComponent<GetLivesReferenceHolderMono>(GetLivesLayout.ObjectName);
        var lifePanel = mapScreen.References.LifePanel;
        Events = new GetLivesEventsControllerImpl(
            new GetLivesWindow(References, lifePanel.Transform, core.Waiting),
            lifePanel.ButtonBuyLife,
            mapScreen.Screen,
            mapScreen.Crystals,
            core.Properties,
            services.AdsManager,
            seams.Analytics);
        Texts = new GetLivesImpl(seams.Texts, References);

        // One timer gets the labels of the popup, the map's life panel and the fail screen, so a
        // new place that shows the cooldown belongs in this array.
        Label[] countdowns =
        [
            References.LifeCooldownTimer,
            lifePanel.LifeCooldownTimer,
            screens.Fail.LifePanel.LifePanelTimer,
        ];
        Lives = new LifeSystemImpl(screens.Fail, core.Properties, seams.Analytics);
        Timer = new LifeCooldownTimerImpl(core.Properties, Lives, mapScreen.Screen, countdowns, Events.AmountFreeLive);
    }

    public GetLivesReferenceHolderMono References { get; }

    /// <summary>The get-lives popup.</summary>
    public GetLivesEventsController Events { get; }

    public GetLives Texts { get; }

    public LifeSystem Lives { get; }

    public LifeCooldownTimer Timer { get; }
}
