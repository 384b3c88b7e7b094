using Fendral.Game.Screens.InLevel;

namespace Fendral.Game.Guides.Tools;

/// <summary>
/// A tool's tutorial: it hands the player the tool's button, points at it, and follows each press once the tool has
/// answered it.
/// </summary>
public abstract class ToolGuide(GuideContext context, Tool tool, Button button, ToolAccess access)
    : GameGuideBaseImpl(context)
{
    protected ToolAccess Access => access;

    /// <summary>Where the window that asks for the button would like to be.</summary>
    protected abstract float AskHeight { get; }

    protected abstract string AskText { get; }

    public override void ShowGuide()
    {
        access.Teach(tool);
        button.Clicked += FollowButton;
        ListenToBoard();
        AskForButton();
    }

    public override void EndGuide()
    {
        base.EndGuide();
        button.Clicked -= FollowButton;
    }

    /// <summary>What the tutorial follows on the board besides the button.</summary>
    protected abstract void ListenToBoard();

    /// <summary>A press of the button, which the tool has already answered.</summary>
    protected abstract void FollowButton();

    protected void AskForButton()
    {
        ShowBlackout();
        var hand = PointAt(button);
        Stage.ShowWindow(WindowClearOf(AskHeight, hand, isHandTurned: true), AskText);
    }
}
