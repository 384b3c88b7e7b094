namespace Fendral.Game.Shell.Composition;

/// <summary>The board, the level on it, its judge and the game manager.</summary>
public sealed class LevelPlayGroup
{
    public LevelPlayGroup(
        CoreGroup core,
        ServicesGroup services,
        LevelDataGroup levelData,
        FeedbackGroup feedback,
        SeamsGroup seams,
        ShopPreviewGroup preview,
        ScreensGroup screens,
        ChestsGroup chests,
        MissionsGroup missions,
        HubGroup hub)
    {
    }
}
