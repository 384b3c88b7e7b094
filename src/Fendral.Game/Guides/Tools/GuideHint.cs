using Fendral.Game.Level.Hints;
using Fendral.Game.Screens.InLevel;

namespace Fendral.Game.Guides.Tools;

/// <summary>Teaches the hint button and refunds its use. Drawing without it shows the lines anyway.</summary>
public sealed class GuideHint(GuideContext context, Button button, ToolAccess access, HintController hints)
    : ToolGuide(context, Tool.Hint, button, access)
{
    private const float GuideWindowPositionYStep1 = -1;

    private bool _isHintUsed;

    protected override float AskHeight => GuideWindowPositionYStep1;

    protected override string AskText => Texts.ChooseButtonHint;

    protected override void ListenToBoard() => OnEveryStroke(GiveWay);

    /// <summary>
    /// The hint button has already shown the lines and spent a hint, and then it can no longer be pressed, or it has
    /// done nothing for want of hints. Then the player is given one to press it with, lest the next words speak of
    /// lines that are not there.
    /// </summary>
    protected override void FollowButton()
    {
        if (Access.CanPress(Tool.Hint))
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
