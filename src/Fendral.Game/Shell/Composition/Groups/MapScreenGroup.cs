namespace Fendral.Game.Shell.Composition;

/// <summary>The level map's screen and its road.</summary>
public sealed class MapScreenGroup
{
    public MapScreenGroup(
        CoreGroup core,
        ServicesGroup services,
        LevelDataGroup levelData,
        FeedbackGroup feedback,
        SeamsGroup seams,
        TopBarGroup topBar,
        RankingGroup ranking)
    {
    }
}
