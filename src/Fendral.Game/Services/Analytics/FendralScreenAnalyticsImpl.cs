/*
 * Joins three sources of events in one object: the catalogue inherited from
 * PackageAnalyticsWrapper, the game's own events, and the reward screens' calls, which arrive
 * without a level. The game's own events become a map and leave through the inherited LogEvent, so
 * they reach the same inner object as the catalogue. Calls that lack a level take it from
 * screenProperties and go on to the inherited catalogue methods.
 */
using static Fendral.Game.Services.Analytics.PackageAnalyticsParameter;

namespace Fendral.Game.Services.Analytics;

/// <summary>The game's analytics object: the hub's catalogue, the game's own events and the reward screens'.</summary>
public sealed class FendralScreenAnalyticsImpl(PackageAnalytics packageAnalytics, ScreenProperties screenProperties)
    : PackageAnalyticsWrapper(packageAnalytics), FendralAnalytics
{
    /// <summary>
    /// Two arguments select the inherited overload, so this does not call itself. The level is read
    /// at the moment of the call.
    /// </summary>
    public void NewItemApplied(string prizeId) => NewItemApplied(screenProperties.Level, prizeId);

    public void ChestBoxOpened(string prizeId) => ChestBoxOpened(screenProperties.Level, prizeId);

    public void AllLivesSpent(string level) => Send("All Lives Spent", Of("level", level));

    public void EraserClicked(int level) => Send("Eraser Clicked", Of("level", level));

    public void EraserUsed(int level, int amount) => Send("Eraser Used", Of("level", level), Of("amount", amount));

    public void HintUsed(int level, int amount) => Send("Hint Used", Of("level", level), Of("amount", amount));

    public void PopUpAddLiveShown(int level) => Send("Pop Up Add Live Shown", Of("level", level));

    public void AddMoreLivesButtonClicked(int level) => Send("Add More Lives Button Clicked", Of("level", level));

    public void AddMoreLivesButtonReceive(int level, string rewardType, int livesAmount) => Send(
        "Add More Lives Button Receive",
        Of("level", level),
        Of("rewardType", rewardType),
        Of("livesAmount", livesAmount));

    public void ButtonAskLivesClicked(int level) => Send("Button Ask Lives Clicked", Of("level", level));

    public void RatingButtonClicked(int level, int position, int starsAmount) =>
        Send("Rating Button Clicked", Of("level", level), Of("position", position), Of("starsAmount", starsAmount));

    public void RatingScreenShown(int level, int position, int starsAmount) =>
        Send("Rating Screen Shown", Of("level", level), Of("position", position), Of("starsAmount", starsAmount));

    /// <summary>
    /// ToMap throws on a repeated key, so the parameters of one event need distinct names.
    /// </summary>
    private void Send(string eventName, params PackageAnalyticsParameter[] parameters) =>
        LogEvent(eventName, ToMap(parameters));
}
