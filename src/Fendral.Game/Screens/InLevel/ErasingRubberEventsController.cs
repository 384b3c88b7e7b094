using Fendral.Game.Shell;

namespace Fendral.Game.Screens.InLevel;

/// <summary>Keeps the stored erasers and their counter in step. Wake it before the properties.</summary>
public interface ErasingRubberEventsController : Awakable
{
    void IncreaseAmountRubbers(int value);

    void DecreaseAmountRubbers(int value);
}

/// <summary>The counter of the erasers, under the name that the eraser knows it by.</summary>
public sealed class ErasingRubberEventsControllerImpl(CustomGameScreen screen, GameProperties properties)
    : ToolCounter(properties, Rubbers, screen.UpdateUIAmountRubbers), ErasingRubberEventsController
{
    public void IncreaseAmountRubbers(int value) => Increase(value);

    public void DecreaseAmountRubbers(int value) => Decrease(value);
}
