using Fendral.Game.Level.Hints;

namespace Fendral.Game.Guides.Tools;

/// <summary>Teaches the hint button and refunds its use. Drawing without it shows the lines anyway.</summary>
public sealed class GuideHint(GuideContext context, Button button, HintController hints) : GameGuideBaseImpl(context)
{
    private const float GuideWindowPositionYStep1 = -1;

    private bool _isHintUsed;

    public override void ShowGuide()
    {
        Stage.ShowBlackout(SortingOrder);
        PointAt(button);
        Stage.ShowWindow(GuideWindowPositionYStep1, Texts.ChooseButtonHint);
        button.Clicked += ExplainLine;
        button.IsInteractable = true;
        OnEveryStroke(GiveWay);
    }

    public override void EndGuide()
    {
        base.EndGuide();
        button.Clicked -= ExplainLine;
    }

    private void ExplainLine()
    {
        HideGuide();
        var node = Map.PointImplViews[0].Transform.Position.XY();
        Stage.ShowWindow(ClearOf(node, GuideWindowPositionYStep1), Texts.HintLine);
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
