namespace Fendral.Game.Shell.Composition;

/// <summary>The screens' controllers and the hub that tells them how the level goes.</summary>
public sealed class HubGroup
{
    public HubGroup(
        CoreGroup core,
        ServicesGroup services,
        FeedbackGroup feedback,
        SeamsGroup seams,
        TopBarGroup topBar,
        ScreensGroup screens,
        MissionsGroup missions,
        SettingsGroup settings,
        RankingGroup ranking,
        LevelCompleteGroup levelComplete,
        MapScreenGroup mapScreen,
        ShopGroup shop,
        DailyBonusGroup dailyBonus)
    {
    }
}
