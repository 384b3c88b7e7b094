using Fendral.Engine.Ports.Services;

namespace Fendral.Game.Screens.Review;

/// <summary>Asks the player to rate the game.</summary>
public interface RateUs : Awakable
{
    void OpenAppPage();
}

/// <summary>Uses the store's own review dialog in production, and the game's store page in any other build.</summary>
public sealed class StoreRateUs(bool production, WaitingView waiting, ReviewSdk store, string storePageUrl) : RateUs
{
    private ReviewInfo? _info;

    public void Awake()
    {
        if (production)
        {
            waiting.StartRoutine(Prepare());
        }
    }

    public void OpenAppPage()
    {
        if (!production)
        {
            Device.OpenUrl(storePageUrl);
        }
        else if (_info is { } info)
        {
            _info = null;
            _ = store.LaunchReviewFlow(info);
        }
    }

    private IEnumerable<Wait> Prepare()
    {
        var request = store.RequestReviewFlow();
        while (!request.IsCompleted)
        {
            yield return Wait.NextFrame;
        }

        _info = request.IsCompletedSuccessfully ? request.Result : null;
    }
}

/// <summary>Makes the rating service.</summary>
public static class RateUsFactory
{
    public static RateUs CreateStore(bool production, WaitingView waiting, ReviewSdk store, string storePageUrl) =>
        new StoreRateUs(production, waiting, store, storePageUrl);
}
