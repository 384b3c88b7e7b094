using Fendral.Game.Objects.CrystalRush;

namespace Fendral.Game.Guides.Levels;

/// <summary>The hand swipes until the player drags the box. Only the first rush is explained in words.</summary>
public sealed class GuideCrystalRush(GuideContext context, CrystalRushBoxMove box) : GameGuideBaseImpl(context)
{
    private const int FirstRush = LevelHolderImpl.RushPeriod;
    private const float WindowHeight = 1;

    private static readonly Vector2 SwipeMiddle = new(0, -1.8f);

    public override void ShowGuide()
    {
        box.BoxMoveAction += HideGuide;
        Stage.ShowCursor(SwipeMiddle, GuideCursor.IsSwipe);
        if (Services.Properties.Level == FirstRush)
        {
            Stage.ShowWindow(WindowHeight, Texts.CrystalRushGuide);
        }
    }

    public override void HideGuide()
    {
        base.HideGuide();
        box.BoxMoveAction -= HideGuide;
    }
}
