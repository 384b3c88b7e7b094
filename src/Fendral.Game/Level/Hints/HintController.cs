using Fendral.Game.Level.Building;
using Fendral.Game.Level.Effects;
using Fendral.Game.Screens.InLevel;
using Fendral.Game.Services.Analytics;

namespace Fendral.Game.Level.Hints;

/// <summary>The hint button: once an attempt, it spends a hint and shows the lines that solve the level.</summary>
public interface HintController : Awakable
{
    IReadOnlyList<Hint> Hints { get; }

    /// <summary>Shows the lines, pulsing until the attempt is left.</summary>
    /// <param name="isGuide">A tutorial shows them, which is not reported as a use.</param>
    void ShowHint(bool isGuide);

    /// <summary>Gives one hint back.</summary>
    void RestoreAmountHints();

    /// <summary>Lets the board brighten before the lines' first seconds are up. They pulse on until then.</summary>
    void EndBlackout();
}

public sealed class HintControllerImpl(
    IReadOnlyList<Hint> hints,
    Button button,
    HintEventsController counter,
    ToolAccess access,
    BoardDimming dimming,
    FendralAnalytics analytics,
    LevelServices services) : HintController
{
    private const int CostHint = 1;
    private const float DelayDeactivateBackground = 3;
    private const float AnimationDeltaTime = 0.1f;

    private Routine? _pulse;

    public IReadOnlyList<Hint> Hints => hints;

    public void Awake() => button.Clicked += ButtonAction;

    public void ShowHint(bool isGuide)
    {
        ForEachHint(hint => hint.HintSceneObject.SetActive(true));
        _pulse?.Stop();
        _pulse = services.Every(AnimationDeltaTime, () => ForEachHint(hint => hint.AnimateLine()));
        if (!isGuide)
        {
            analytics.HintUsed(services.Properties.Level, services.Properties.HintsLifeAmount);
        }
    }

    public void RestoreAmountHints() => counter.IncreaseAmountHints(CostHint);

    public void EndBlackout() => dimming.LetGo(this);

    private void ButtonAction()
    {
        if (services.Properties.AmountHints <= 0 || hints.Count == 0)
        {
            return;
        }

        ShowHintAndBlackout();
        counter.DecreaseAmountHints(CostHint);

        // One hint an attempt.
        access.PutAway(Tool.Hint);
    }

    private void ShowHintAndBlackout()
    {
        ShowHint(isGuide: false);
        dimming.Ask(this, Orders.ToolsDimming);
        services.After(DelayDeactivateBackground, () =>
        {
            EndBlackout();
            _pulse?.Stop();
            ForEachHint(hint => hint.RestoreColorLine());
        });
    }

    private void ForEachHint(Action<Hint> action)
    {
        foreach (var hint in hints)
        {
            action(hint);
        }
    }
}
