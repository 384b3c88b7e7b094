namespace Fendral.Game.Services.Ads.Mediation;

/// <summary>The one full-screen ad that may run at a time: who waits for its outcome, and the game's pause.</summary>
internal sealed class AdBreak
{
    private volatile Action<bool>? _adCallback;

    public static void PauseGame() => SetGamePaused(true);

    public static void ResumeGame() => SetGamePaused(false);

    /// <summary>Takes a request, or answers it with false at once: no ad is ready, or another request waits.</summary>
    public bool TryAccept(bool isAdReady, Action<bool> callback)
    {
        if (!isAdReady || _adCallback is not null)
        {
            callback(false);
            return false;
        }

        _adCallback = callback;
        return true;
    }

    /// <summary>Lets the game go on and answers the request, unless it has had its answer.</summary>
    public void End(bool result)
    {
        ResumeGame();
        try
        {
            _adCallback?.Invoke(result);
        }
        finally
        {
            // Freed only now, so that a callback which asks for an ad does not chain a second one to the first.
            _adCallback = null;
        }
    }

    private static void SetGamePaused(bool isPaused)
    {
        Time.Scale = isPaused ? 0 : 1;
        Runtime.Current.Platform.Speakers.SetPaused(isPaused);
    }
}
