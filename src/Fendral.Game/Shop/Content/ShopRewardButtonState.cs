/*
 * Merges two event sources, the readiness of ads and the cool-down, into the state of one button.
 * Each handler stores its own flag, updates its own part of the view and then recomputes the
 * button from both flags, so the events may arrive in either order. Follow returns nothing: the
 * subscriptions it makes hold the instance.
 */
using Fendral.Game.Shop.View;

namespace Fendral.Game.Shop.Content;

/// <summary>Enables the reward button while an ad is ready and no cool-down runs, or shows why not.</summary>
public sealed class ShopRewardButtonState
{
    private readonly ShopReferencesHolder _references;
    private bool _isTimerFinished;
    private bool _areAdsAvailable;

    private ShopRewardButtonState(ShopReferencesHolder references) => _references = references;

    public static void Follow(ShopReferencesHolder references, ShopAdsAvailability ads, ShopRewardButtonTimer timer)
    {
        var state = new ShopRewardButtonState(references);
        ads.OnAvailabilityChanged += state.ShowAvailability;
        // The timer sets TimerString before it raises the event, so the text read here belongs to
        // the same poll.
        timer.OnRewardTimerFinished += isFinished => state.ShowTimer(isFinished, timer.TimerString);
    }

    private void ShowAvailability(bool isAvailable)
    {
        _areAdsAvailable = isAvailable;
        _references.ShopUnlockButtonRewardAdsImage.SetActive(!isAvailable);
        RefreshButton();
    }

    private void ShowTimer(bool isFinished, string time)
    {
        _isTimerFinished = isFinished;
        _references.ShopUnlockRewardTimerText.Text = time;
        _references.ShopUnlockRewardTimerText.Enabled = !isFinished;
        _references.ShopUnlockButtonRewardText.Enabled = isFinished;
        RefreshButton();
    }

    private void RefreshButton() =>
        _references.ShopUnlockButtonReward.IsInteractable = _isTimerFinished && _areAdsAvailable;
}
