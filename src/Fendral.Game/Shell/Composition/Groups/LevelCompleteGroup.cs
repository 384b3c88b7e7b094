namespace Fendral.Game.Shell.Composition;

/// <summary>What happens on the level-complete screen.</summary>
public sealed class LevelCompleteGroup
{
    public LevelCompleteGroup(
        CoreGroup core,
        ServicesGroup services,
        LevelDataGroup levelData,
        FeedbackGroup feedback,
        SeamsGroup seams,
        TopBarGroup topBar,
        ScreensGroup screens,
        ChestsGroup chests,
        RankingGroup ranking)
    {
    }
}
