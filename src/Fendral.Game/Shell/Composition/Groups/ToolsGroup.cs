namespace Fendral.Game.Shell.Composition;

/// <summary>The background, the eraser and the hints.</summary>
public sealed class ToolsGroup
{
    public ToolsGroup(
        CoreGroup core,
        LevelDataGroup levelData,
        FeedbackGroup feedback,
        SeamsGroup seams,
        ShopPreviewGroup preview,
        ScreensGroup screens,
        HubGroup hub,
        LevelPlayGroup play)
    {
    }
}
