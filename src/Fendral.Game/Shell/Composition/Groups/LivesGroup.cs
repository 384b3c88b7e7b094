using Fendral.Game.Screens.Lives;

namespace Fendral.Game.Shell.Composition;

/// <summary>Lives and their refill.</summary>
public sealed class LivesGroup
{
    public LivesGroup(
        CoreGroup core, SeamsGroup seams, ScreensGroup screens, MapScreenGroup mapScreen, GetLivesGroup getLives)
    {
        Label[] countdowns =
        [
            getLives.References.LifeCooldownTimer,
            mapScreen.References.LifePanel.LifeCooldownTimer,
            screens.Fail.LifePanel.LifePanelTimer,
        ];
        Lives = new LifeSystemImpl(screens.Fail, core.Properties, seams.Analytics);
        Timer = new LifeCooldownTimerImpl(
            core.Properties, Lives, mapScreen.Screen, countdowns, getLives.Events.AmountFreeLive);
    }

    public LifeSystem Lives { get; }

    public LifeCooldownTimer Timer { get; }
}
