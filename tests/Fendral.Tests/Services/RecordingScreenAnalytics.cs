using Fendral.Game.Services.Analytics;

namespace Fendral.Tests.Services;

/// <summary>
/// Screen analytics for a scene of a test's own: keeps the skins reported as new, in order, and drops the rest.
/// </summary>
internal sealed class RecordingScreenAnalytics : ScreenAnalytics
{
    public List<string> NewItems { get; } = [];

    public void NewItemApplied(string prizeId) => NewItems.Add(prizeId);

    public void GetMoreKeysClicked() { }
    public void GetMoreKeysReceived() { }
    public void ChestBoxOpened(string prizeId) { }
    public void SingleRewardedChestClicked() { }
    public void GetMoreCrystalsClicked() { }
    public void MoreCrystalsReceived(int amount) { }
    public void DailyMissionsClaimClicked(string missionId) { }
    public void DailyMissionsSkipClicked(string missionId) { }
}
