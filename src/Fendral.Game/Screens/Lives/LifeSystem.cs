/*
 * Refills the hint pips, announces the end of the lives and resets the fail screen's life panel on
 * either restart button. LivesEnded raises the event that LifeCooldownTimerImpl answers by
 * starting a cooldown, and that timer calls RestoreAmountHints when the lives return.
 */
using Fendral.Game.Screens.Fail;
using Fendral.Game.Services.Analytics;

namespace Fendral.Game.Screens.Lives;

/// <summary>Looks after the life pips and the fail screen's life panel, and tells when the lives are used up.</summary>
public interface LifeSystem : Awakable
{
    event Action? LivesEndedAction;

    void RestoreAmountHints();
}

public sealed class LifeSystemImpl(CustomFailScreen failScreen, GameProperties properties, FendralAnalytics analytics)
    : LifeSystem
{
    private const int DefaultAmountHintLife = 3;

    public event Action? LivesEndedAction;

    public void Awake()
    {
        failScreen.RestartButton.Clicked += Restart;
        failScreen.RestartNoAdsButton.Clicked += Restart;
    }

    public void RestoreAmountHints() => properties.HintsLifeAmount = DefaultAmountHintLife;

    public void LivesEnded()
    {
        // Subscribers run first and within this call, so an exception in one of them would keep
        // the report from being sent.
        LivesEndedAction?.Invoke();
        analytics.AllLivesSpent($"{properties.Level}");
    }

    private void Restart()
    {
        // With no lives left the panel keeps its present state.
        if (properties.LivesAmount != 0)
        {
            var panel = failScreen.LifePanel;
            panel.Heart.SetActive(false);
            panel.FirstHintSceneObject.SetActive(true);
            panel.SecondHintSceneObject.SetActive(true);
        }
    }
}
