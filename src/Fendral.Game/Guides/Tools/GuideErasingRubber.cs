using Fendral.Game.Level.Eraser;

namespace Fendral.Game.Guides.Tools;

/// <summary>Teaches the eraser: first its button, then an obstacle. What is erased meanwhile is free.</summary>
public sealed class GuideErasingRubber(GuideContext context, Button button, ErasingRubber eraser)
    : GameGuideBaseImpl(context)
{
    private const float GuideWindowPositionY = 1.8f;

    private bool _hasBeenHidden;

    public override void ShowGuide()
    {
        button.IsInteractable = true;
        button.Clicked += FollowButton;
        Map.PointImplViews[0].DragDraw += HideGuide;
        Map.Eraserables.ForEach(eraserable => eraserable.ErasedAction += Refund);
        AskForButton();
    }

    public override void HideGuide()
    {
        base.HideGuide();
        _hasBeenHidden = true;
    }

    public override void EndGuide()
    {
        base.EndGuide();
        button.Clicked -= FollowButton;
    }

    /// <summary>The eraser has already opened, closed, or stayed shut for want of erasers.</summary>
    private void FollowButton()
    {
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

    private void AskForButton()
    {
        ShowBlackout();
        var hand = PointAt(button);
        Stage.ShowWindow(WindowClearOf(GuideWindowPositionY, hand, isHandTurned: true), Texts.ChooseErasingRubber);
    }

    private void AskForObstacle()
    {
        var hand = Map.Eraserables.First(eraserable => !eraserable.IsErasing).Position.XY() + HeightCursor;
        Stage.ShowWindow(WindowClearOf(GuideWindowPositionY, hand), Texts.ChooseObstacle);
        Stage.ShowCursor(hand, GuideCursor.IsTouch);
    }

    private void Refund()
    {
        eraser.RestoreAmountErasingRubber();
        HideGuide();
    }
}
