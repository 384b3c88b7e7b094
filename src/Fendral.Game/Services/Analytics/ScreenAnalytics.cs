namespace Fendral.Game.Services.Analytics;

/// <summary>What the reward screens report. They need not know the level; it is added for them.</summary>
public interface ScreenAnalytics
{
    void GetMoreKeysClicked();
    void GetMoreKeysReceived();
    void NewItemApplied(string prizeId);
    void ChestBoxOpened(string prizeId);
    void SingleRewardedChestClicked();
    void GetMoreCrystalsClicked();
    void MoreCrystalsReceived(int amount);
    void DailyMissionsClaimClicked(string missionId);
    void DailyMissionsSkipClicked(string missionId);
}
