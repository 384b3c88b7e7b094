namespace Fendral.Game.Guides.Levels;

/// <summary>Points at the number in the first counting node.</summary>
public sealed class GuideCounterBalls(GuideContext context) : LevelGuide(context)
{
    private const float WindowHeight = 1.6f;

    protected override void Present()
    {
        Stage.ShowCursor(Map.PointImplViews[0].Transform.Position.XY());
        Stage.ShowWindow(WindowHeight, Texts.CounterBallsGuide);
    }
}
