namespace Fendral.Game.Services.Analytics;

/// <summary>The whole catalogue, plus the events of this game's own tools, lives and ranking.</summary>
public interface FendralAnalytics : PackageAnalytics, ScreenAnalytics
{
    void AllLivesSpent(string level);
    void EraserClicked(int level);
    void EraserUsed(int level, int amount);
    void HintUsed(int level, int amount);
    void PopUpAddLiveShown(int level);
    void AddMoreLivesButtonClicked(int level);
    void AddMoreLivesButtonReceive(int level, string rewardType, int livesAmount);
    void ButtonAskLivesClicked(int level);
    void RatingButtonClicked(int level, int position, int starsAmount);
    void RatingScreenShown(int level, int position, int starsAmount);

    // Both parents declare these. Declaring them once more keeps a call from being ambiguous.
    new void GetMoreKeysClicked();
    new void GetMoreKeysReceived();
    new void SingleRewardedChestClicked();
    new void GetMoreCrystalsClicked();
    new void MoreCrystalsReceived(int amount);
    new void DailyMissionsClaimClicked(string mission);
    new void DailyMissionsSkipClicked(string mission);
}
