/*
 * Spotlights the level's new objects while the hand points at a fixed world spot, until the
 * player's first stroke hides both.
 */
namespace Fendral.Game.Guides.Levels;

/// <summary>Points at the first colour pot.</summary>
public sealed class GuideColorant(GuideContext context) : LevelGuide(context)
{
    private const float WindowHeight = 0.3f;

    private static readonly Vector2 Pot = new(0, 2.7f);

    protected override void Present()
    {
        SpotlightNewObjects();
        Stage.ShowCursor(Pot);
        Stage.ShowWindow(WindowHeight, Texts.CollectColorant);
    }
}
