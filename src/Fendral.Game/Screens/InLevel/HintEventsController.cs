using Fendral.Game.Shell;

namespace Fendral.Game.Screens.InLevel;

/// <summary>Keeps the stored hints and their counter in step. Wake it before the properties.</summary>
public interface HintEventsController : Awakable
{
    void IncreaseAmountHints(int value);

    void DecreaseAmountHints(int value);
}

/// <summary>The counter of the hints, under the name that the hints know it by.</summary>
public sealed class HintEventsControllerImpl(CustomGameScreen screen, GameProperties properties)
    : ToolCounter(properties, Hints, screen.UpdateUIAmountHints), HintEventsController
{
    public void IncreaseAmountHints(int value) => Increase(value);

    public void DecreaseAmountHints(int value) => Decrease(value);
}
