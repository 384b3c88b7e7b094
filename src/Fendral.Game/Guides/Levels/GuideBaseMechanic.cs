namespace Fendral.Game.Guides.Levels;

/// <summary>The first lesson: the hand draws a rope from the node, round the balls and back.</summary>
public sealed class GuideBaseMechanic(GuideContext context) : LevelGuide(context)
{
    private const int BlackoutOrder = 2;
    private const float WindowHeight = -2.5f;

    protected override void Present()
    {
        ShowBlackout(BlackoutOrder);
        Stage.ShowWindow(WindowHeight, Texts.ChoosePoint);
        var line = CreateLine(0);
        line.Show();
        Repeat(() => line.MoveCursor(Stage));
    }
}
