using Fendral.Game.Shell;

namespace Fendral.Game.Screens.InLevel;

/// <summary>Keeps the stored erasers and their counter in step. Wake it before the properties.</summary>
public interface ErasingRubberEventsController : Awakable
{
    void IncreaseAmountRubbers(int value);

    void DecreaseAmountRubbers(int value);
}

public sealed class ErasingRubberEventsControllerImpl(CustomGameScreen screen, GameProperties properties)
    : ToolCounter(properties, StartAmountRubbers), ErasingRubberEventsController
{
    private const int StartAmountRubbers = 2;

    protected override int Amount
    {
        get => Properties.AmountRubbers;
        set => Properties.AmountRubbers = value;
    }

    public void IncreaseAmountRubbers(int value) => Add(value);

    public void DecreaseAmountRubbers(int value) => Add(-value);

    protected override void ShowAmount(int amount) => screen.UpdateUIAmountRubbers(amount);
}
