using Fendral.Game.Level.Outcome;
using Fendral.Game.Shell;

namespace Fendral.Game.Screens.InLevel;

/// <summary>The two tools on the in-level screen.</summary>
public enum Tool
{
    Hint,
    Eraser,
}

/// <summary>
/// Whether the hint and the eraser buttons can be pressed, and the one place that decides it. Everyone else tells it
/// what happened and asks it.
/// <list type="bullet">
/// <item>A tool that the player has not learnt yet stays out of use until its tutorial teaches it.</item>
/// <item>Within an attempt a tool is put away once it is spent (a hint is shown once, the eraser has nothing left to
/// erase) or once every rope has closed.</item>
/// <item>A new attempt gives a learnt tool back; an unlearnt one is left as it was, for its tutorial to give.</item>
/// <item>Once an attempt is decided neither tool is within reach: their panel goes with the verdict, also where a
/// finish keeps the rest of the in-level screen up a while longer.</item>
/// </list>
/// </summary>
public sealed class ToolAccess
{
    private readonly CustomGameScreen _screen;
    private readonly GameProperties _properties;

    public ToolAccess(CustomGameScreen screen, GameProperties properties, ScreensController screens, GameStatus status)
    {
        (_screen, _properties) = (screen, properties);
        foreach (var tool in Tools)
        {
            ButtonOf(tool).IsInteractable = IsLearnt(tool);
        }

        screens.SubscribeAction(NewAttempt);
        status.AllPointsEndDrawAction += () => Array.ForEach(Tools, PutAway);
        status.Decided += screen.HideTools;
    }

    private static Tool[] Tools => [Tool.Hint, Tool.Eraser];

    public bool CanPress(Tool tool) => ButtonOf(tool).IsInteractable;

    /// <summary>The tool has done what it can in this attempt.</summary>
    public void PutAway(Tool tool) => ButtonOf(tool).IsInteractable = false;

    /// <summary>A tutorial hands the tool to the player, learnt or not, spent or not.</summary>
    public void Teach(Tool tool) => ButtonOf(tool).IsInteractable = true;

    public bool IsLearnt(Tool tool) => tool switch
    {
        Tool.Hint => _properties.HintGuideIsShown,
        Tool.Eraser => _properties.EraserRubberGuideIsShown,
        _ => throw new ArgumentOutOfRangeException(nameof(tool)),
    };

    private void NewAttempt()
    {
        foreach (var tool in Tools.Where(IsLearnt))
        {
            ButtonOf(tool).IsInteractable = true;
        }
    }

    private Button ButtonOf(Tool tool) => tool == Tool.Hint ? _screen.ButtonHint : _screen.ButtonEraser;
}
