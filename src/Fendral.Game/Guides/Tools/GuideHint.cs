using Fendral.Game.Level.Hints;

namespace Fendral.Game.Guides.Tools;

/// <summary>Teaches the hint button and refunds its use. Drawing without it shows the lines anyway.</summary>
public sealed class GuideHint(GuideContext context, Button button, HintController hints) : GameGuideBaseImpl(context)
{
    private const float GuideWindowPositionYStep1 = -1;

    private bool _isHintUsed;

    public override void ShowGuide()
    {
        AskForButton();
        button.Clicked += FollowButton;
        button.IsInteractable = true;
        OnEveryStroke(GiveWay);
    }

    public override void EndGuide()
    {
        base.EndGuide();
        button.Clicked -= FollowButton;
    }

    private void AskForButton()
    {
        ShowBlackout();
        var hand = PointAt(button);
        Stage.ShowWindow(WindowClearOf(GuideWindowPositionYStep1, hand, isHandTurned: true), Texts.ChooseButtonHint);
    }

    /// <summary>
    /// The hint button has already shown the lines and spent a hint, and then it is no longer interactable, or it
    /// has done nothing for want of hints. Then the player is given one to press it with, lest the next words speak of
    /// lines that are not there.
    /// </summary>
    private void FollowButton()
    {
        if (button.IsInteractable)
        {
            if (Services.Properties.AmountHints <= 0)
            {
                hints.RestoreAmountHints();
            }

            AskForButton();
            return;
        }

        // The lines are the lesson now, and the board brightens for them.
        HideGuide();
        hints.EndBlackout();
        var node = Map.PointImplViews[0].Transform.Position.XY();
        Stage.ShowWindow(WindowClearOf(GuideWindowPositionYStep1, node), Texts.HintLine);
        Stage.ShowCursor(node, GuideCursor.IsDraw);
        hints.RestoreAmountHints();
        _isHintUsed = true;
    }

    private void GiveWay()
    {
        HideGuide();
        if (!_isHintUsed)
        {
            hints.ShowHint(isGuide: true);
        }
    }
}
