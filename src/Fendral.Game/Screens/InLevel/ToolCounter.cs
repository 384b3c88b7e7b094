using Fendral.Game.Shell;

namespace Fendral.Game.Screens.InLevel;

/// <summary>
/// Keeps a tool's stored amount and the badge that shows it in step; a first run starts it off. Wake it before the
/// properties, which forget the first run when they wake.
/// </summary>
public abstract class ToolCounter(GameProperties properties, int startAmount) : Awakable
{
    protected GameProperties Properties => properties;

    /// <summary>The stored amount.</summary>
    protected abstract int Amount { get; set; }

    public void Awake()
    {
        if (properties.FirstRunning)
        {
            SetAmount(startAmount);
        }
    }

    protected void Add(int value) => SetAmount(Amount + value);

    protected abstract void ShowAmount(int amount);

    private void SetAmount(int amount)
    {
        Amount = amount;
        ShowAmount(amount);
    }
}
