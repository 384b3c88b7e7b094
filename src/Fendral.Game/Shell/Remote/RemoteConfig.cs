namespace Fendral.Game.Shell;

/// <summary>The rules that can be changed without a new build. Local defaults answer until the service is ready.</summary>
public interface RemoteConfig : Awakable, OnDestroyable
{
    /// <summary>Raised on the game's thread after every fetch, whatever its outcome.</summary>
    event Action? OnFetchedAndActivated;

    IReadOnlyDictionary<string, string> AllValues { get; }

    int InterstitialFirstLevel { get; }

    bool ShouldShowGdprConsentForm { get; }

    bool VibrationDisabled { get; }

    int FinishPeriodicity { get; }

    int FinishStartLevel { get; }

    bool AdsDisabled { get; }
}
