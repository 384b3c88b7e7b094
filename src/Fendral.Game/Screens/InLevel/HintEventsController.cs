using Fendral.Game.Shell;

namespace Fendral.Game.Screens.InLevel;

/// <summary>Keeps the stored hints and their counter in step. Wake it before the properties.</summary>
public interface HintEventsController : Awakable
{
    void IncreaseAmountHints(int value);

    void DecreaseAmountHints(int value);
}

public sealed class HintEventsControllerImpl(CustomGameScreen screen, GameProperties properties)
    : ToolCounter(properties, StartAmountHints), HintEventsController
{
    private const int StartAmountHints = 2;

    protected override int Amount
    {
        get => Properties.AmountHints;
        set => Properties.AmountHints = value;
    }

    public void IncreaseAmountHints(int value) => Add(value);

    public void DecreaseAmountHints(int value) => Add(-value);

    protected override void ShowAmount(int amount) => screen.UpdateUIAmountHints(amount);
}
