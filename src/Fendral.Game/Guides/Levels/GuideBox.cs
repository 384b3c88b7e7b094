/*
 * Spotlights the level's new objects and points a tilted hand at a fixed world spot, until
 * LevelGuide hides it all at the player's first stroke.
 */
namespace Fendral.Game.Guides.Levels;

/// <summary>Points at the handle of the first box.</summary>
public sealed class GuideBox(GuideContext context) : LevelGuide(context)
{
    private const float WindowHeight = 0.3f;
    private const float CursorAngle = 22;

    private static readonly Vector2 Handle = new(0.3f, 1.8f);

    protected override void Present()
    {
        SpotlightNewObjects();
        Stage.ShowCursor(Handle, angle: CursorAngle);
        Stage.ShowWindow(WindowHeight, Texts.BoxGuide);
    }
}
