using Fendral.Game.Shell;

namespace Fendral.Game.Screens.InLevel;

/// <summary>
/// Keeps a tool's stored amount and the badge that shows it in step; a first run starts it off. Wake it before the
/// properties, which forget the first run when they wake.
/// </summary>
public class ToolCounter(GameProperties properties, ToolCounter.Tool tool, Action<int> showAmount) : Awakable
{
    private const int StartAmount = 2;

    /// <summary>Where a tool's amount is stored.</summary>
    public sealed record Tool(Func<GameProperties, int> Read, Action<GameProperties, int> Write);

    public static readonly Tool Hints = new(stored => stored.AmountHints, (stored, value) => stored.AmountHints = value);

    public static readonly Tool Rubbers =
        new(stored => stored.AmountRubbers, (stored, value) => stored.AmountRubbers = value);

    public void Awake()
    {
        if (properties.FirstRunning)
        {
            SetAmount(StartAmount);
        }
    }

    public void Increase(int value) => SetAmount(tool.Read(properties) + value);

    public void Decrease(int value) => Increase(-value);

    private void SetAmount(int amount)
    {
        tool.Write(properties, amount);
        showAmount(amount);
    }
}
