using System.Globalization;
using Fendral.Engine.Ports.Services;

namespace Fendral.Game.Shell;

/// <summary>Fetches whenever the app services report, and outlives the scenes.</summary>
public sealed class RemoteConfigImplementation(RemoteConfigSdk sdk, TarnwickAppStatus appStatus) : RemoteConfig
{
    private const string InterstitialFirstLevelParamName = "inter_first_level";
    private const string ShowGdprConsentFormParamName = "show_gdpr_consent_form";
    private const string VibrationDisabledParamName = "vibration_disabled";
    private const string FinishPeriodicityParamName = "finish_periodicity";
    private const string FinishStartLevelParamName = "finish_start_level";
    private const string AdsDisabledParamName = "ads_disabled";
    private const int NotANumber = -1;

    private readonly Dictionary<string, string> _defaults = new()
    {
        [InterstitialFirstLevelParamName] = "500",
        [ShowGdprConsentFormParamName] = "true",
        [VibrationDisabledParamName] = "true",
        [FinishPeriodicityParamName] = "10",
        [FinishStartLevelParamName] = "300",
        [AdsDisabledParamName] = "true",
    };

    // Taken here, because the app services may report on a thread that has no runtime.
    private readonly BackgroundWork _background = Runtime.Current.Background;
    private volatile bool _isInitialized;

    public event Action? OnFetchedAndActivated;

    public IReadOnlyDictionary<string, string> AllValues => sdk.AllValues;

    public int InterstitialFirstLevel => GetInt(InterstitialFirstLevelParamName);

    public bool ShouldShowGdprConsentForm => GetBool(ShowGdprConsentFormParamName);

    public bool VibrationDisabled => GetBool(VibrationDisabledParamName);

    public int FinishPeriodicity => GetInt(FinishPeriodicityParamName);

    public int FinishStartLevel => GetInt(FinishStartLevelParamName);

    public bool AdsDisabled => GetBool(AdsDisabledParamName);

    public void Awake() => appStatus.OnInitializedStatusChanged += Fetch;

    public void OnDestroy() => appStatus.OnInitializedStatusChanged -= Fetch;

    private void Fetch(bool isReady)
    {
        _background.WhenDone(sdk.SetDefaults(_defaults), () => _isInitialized = true);
        _background.WhenDone(sdk.FetchAndActivate(), () => OnFetchedAndActivated?.Invoke());
    }

    /// <summary>The value as text. Until the service is ready, only keys with a local default may be asked.</summary>
    public string GetValue(string key)
    {
        // A service that failed to take the defaults must not switch ads on and consent off by its silence.
        if (_isInitialized && sdk.AllValues.TryGetValue(key, out var value))
        {
            return value;
        }

        if (_defaults.TryGetValue(key, out var fallback))
        {
            return fallback;
        }

        return _isInitialized ? "" : throw RuntimeUtils.LogAndCrash($"Key \"{key}\" not found");
    }

    /// <summary>The value as a decimal integer, or -1 when it is none.</summary>
    public int GetInt(string key) => ParseInt(GetValue(key)) ?? NotANumber;

    /// <summary>True only for the word true, in any case.</summary>
    public bool GetBool(string key) => bool.TryParse(GetValue(key), out var flag) && flag;

    /// <summary>The integers of a list joined by commas; one that is no integer reads as 0.</summary>
    public int[] GetIntArray(string key) =>
        [.. GetValue(key).TrimWhitespace().Split(',').Select(item => ParseInt(item) ?? 0)];

    private static int? ParseInt(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;
}
