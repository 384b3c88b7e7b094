using Fendral.Game.Shell.Screens.Kit;

namespace Fendral.Game.Screens.InLevel;

/// <summary>A tool's button, with a badge that counts what is left and turns into a "+" when nothing is.</summary>
public sealed record ToolButton(Button Button, Button ButtonAdd, Badge Amount)
{
    public void ShowAmount(int value)
    {
        var isEmpty = value <= 0;
        Amount.Text.Text = isEmpty ? "+" : $"{value}";
        Amount.Face.Sprite = isEmpty ? Theme.GreenBadge : Theme.PinkBadge;
        Amount.Face.Pointer = isEmpty ? PointerMode.Block : PointerMode.Ignore;
        ButtonAdd.IsInteractable = isEmpty;
    }
}
