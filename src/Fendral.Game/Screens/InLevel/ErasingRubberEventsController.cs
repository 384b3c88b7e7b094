using Fendral.Game.Shell;

namespace Fendral.Game.Screens.InLevel;

/// <summary>Keeps the stored erasers and their counter in step. Wake it before the properties.</summary>
public interface ErasingRubberEventsController : Awakable
{
    void IncreaseAmountRubbers(int value);

    void DecreaseAmountRubbers(int value);
}

public sealed class ErasingRubberEventsControllerImpl(CustomGameScreen screen, GameProperties properties)
    : ErasingRubberEventsController
{
    private const int StartAmountRubbers = 2;

    public void Awake()
    {
        screen.ButtonEraser.IsInteractable = properties.EraserRubberGuideIsShown;
        if (properties.FirstRunning)
        {
            SetAmount(StartAmountRubbers);
        }
    }

    public void IncreaseAmountRubbers(int value) => SetAmount(properties.AmountRubbers + value);

    public void DecreaseAmountRubbers(int value) => SetAmount(properties.AmountRubbers - value);

    private void SetAmount(int amount)
    {
        properties.AmountRubbers = amount;
        screen.UpdateUIAmountRubbers(amount);
    }
}
