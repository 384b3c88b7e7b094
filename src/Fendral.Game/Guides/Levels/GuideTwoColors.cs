namespace Fendral.Game.Guides.Levels;

/// <summary>Each colour takes a rope of its own: the hand draws one, it closes, and then the other.</summary>
public sealed class GuideTwoColors(GuideContext context) : LevelGuide(context)
{
    private const float WindowHeight = 0;

    protected override void Present()
    {
        Stage.ShowWindow(WindowHeight, Texts.CollectAllBalls);
        var (first, second) = (CreateLine(0), CreateLine(1));
        Repeat(() => DrawAndClose(first), () => DrawAndClose(second));
    }

    private IEnumerable<Wait> DrawAndClose(GuideLine line)
    {
        line.Show();
        foreach (var wait in line.MoveCursor(Stage))
        {
            yield return wait;
        }

        Stage.HideCursor();
        foreach (var wait in line.MoveLine(QuickLineUpdateTime))
        {
            yield return wait;
        }

        line.Hide();
    }
}
