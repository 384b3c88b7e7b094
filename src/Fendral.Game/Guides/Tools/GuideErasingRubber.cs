/*
 * Leads the player from the eraser's button to an obstacle, with FollowButton choosing the step
 * from whether the eraser is open. An erased obstacle gives its eraser back and hides the
 * tutorial.
 */
using Fendral.Game.Level.Eraser;
using Fendral.Game.Screens.InLevel;

namespace Fendral.Game.Guides.Tools;

/// <summary>Teaches the eraser: first its button, then an obstacle. What is erased meanwhile is free.</summary>
public sealed class GuideErasingRubber(GuideContext context, Button button, ToolAccess access, ErasingRubber eraser)
    : ToolGuide(context, Tool.Eraser, button, access)
{
    private const float GuideWindowPositionY = 1.8f;

    private bool _hasBeenHidden;

    protected override float AskHeight => GuideWindowPositionY;

    protected override string AskText => Texts.ChooseErasingRubber;

    public override void HideGuide()
    {
        base.HideGuide();
        // Once hidden, closing the eraser no longer asks for the button again, though opening it
        // still brings up the obstacle step.
        _hasBeenHidden = true;
    }

    protected override void ListenToBoard()
    {
        Map.PointImplViews[0].DragDraw += HideGuide;
        Map.Eraserables.ForEach(eraserable => eraserable.ErasedAction += Refund);
    }

    /// <summary>The eraser has already opened, closed, or stayed shut for want of erasers.</summary>
    protected override void FollowButton()
    {
        // Without an eraser the button would stay shut, and AskForButton would ask for a press
        // that does nothing.
        if (Services.Properties.AmountRubbers <= 0)
        {
            eraser.RestoreAmountErasingRubber();
        }

        if (eraser.IsOpen)
        {
            AskForObstacle();
        }
        else if (_hasBeenHidden)
        {
            HideGuide();
        }
        else
        {
            AskForButton();
        }
    }

    private void AskForObstacle()
    {
        var hand = Map.Eraserables.First(eraserable => !eraserable.IsErasing).Position.XY() + HeightCursor;
        // The hand is not turned here, so WindowClearOf goes without isHandTurned; change both
        // together. For an obstacle at y 1 the hand points at 1.25 and covers -0.2 to 1.85.
        Stage.ShowWindow(WindowClearOf(GuideWindowPositionY, hand), Texts.ChooseObstacle);
        Stage.ShowCursor(hand, GuideCursor.IsTouch);
    }

    private void Refund()
    {
        eraser.RestoreAmountErasingRubber();
        HideGuide();
    }
}
