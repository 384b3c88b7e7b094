/*
 * Spotlights the new objects, then picks the words and the window's height by isChain, which the
 * controller passes as false for level 52 and true for level 55.
 */
namespace Fendral.Game.Guides.Levels;

/// <summary>Explains the converter for cubes, or the chain of two that triangles need.</summary>
public sealed class GuideFormConverter(GuideContext context, bool isChain) : LevelGuide(context)
{
    private const float SingleWindowHeight = 1.5f;
    private const float ChainWindowHeight = 2.5f;

    private static readonly Vector2 Converter = new(0, -0.8f);

    protected override void Present()
    {
        SpotlightNewObjects();
        if (isChain)
        {
            Stage.ShowWindow(ChainWindowHeight, Texts.ConverterTrianglesGuide);
        }
        else
        {
            // The turned hand stands above its spot, so it reaches up from the converter.
            Stage.ShowCursor(Converter, GuideCursor.IsTouch, CursorRotateAngleZ);
            Stage.ShowWindow(SingleWindowHeight, Texts.ConverterSquaresGuide);
        }
    }
}
