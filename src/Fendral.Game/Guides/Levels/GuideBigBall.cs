namespace Fendral.Game.Guides.Levels;

/// <summary>Points at the crusher that bursts the first big ball.</summary>
public sealed class GuideBigBall(GuideContext context) : LevelGuide(context)
{
    private const float WindowHeight = -2;

    private static readonly Vector2 Crusher = new(-0.5f, 0);

    protected override void Present()
    {
        SpotlightNewObjects(QuickLineUpdateTime);
        Stage.ShowCursor(Crusher);
        Stage.ShowWindow(WindowHeight, Texts.BigBallGuide);
    }
}
