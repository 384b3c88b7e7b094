using Fendral.Game.Shell;

namespace Fendral.Game.Screens.InLevel;

/// <summary>Keeps the stored hints and their counter in step. Wake it before the properties.</summary>
public interface HintEventsController : Awakable
{
    void IncreaseAmountHints(int value);

    void DecreaseAmountHints(int value);
}

public sealed class HintEventsControllerImpl(CustomGameScreen screen, GameProperties properties) : HintEventsController
{
    private const int StartAmountHints = 2;

    public void Awake()
    {
        if (properties.FirstRunning)
        {
            SetAmount(StartAmountHints);
        }
    }

    public void IncreaseAmountHints(int value) => SetAmount(properties.AmountHints + value);

    public void DecreaseAmountHints(int value) => SetAmount(properties.AmountHints - value);

    private void SetAmount(int amount)
    {
        properties.AmountHints = amount;
        screen.UpdateUIAmountHints(amount);
    }
}
