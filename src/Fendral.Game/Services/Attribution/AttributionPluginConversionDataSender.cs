/*
 * Forwards attribution answers to analytics between Awake, which subscribes to the plugin, and
 * OnDestroy, which unsubscribes. Both success events go through Send, which logs the raw JSON,
 * parses it and sets one user property per usable entry. The two failure events are only logged.
 */
using System.Globalization;
using Fendral.Engine.Ports.Services;
using Fendral.Game.Services.Analytics;

namespace Fendral.Game.Services.Attribution;

/// <summary>Turns each entry of the attribution data into a user property.</summary>
public sealed class AttributionPluginConversionDataSender(
    FendralAnalytics analytics, AttributionPlugin plugin, AttributionSdk sdk) : Awakable, OnDestroyable
{
    public void Awake()
    {
        plugin.OnConversionDataSuccess += OnConversionDataSuccess;
        plugin.OnConversionDataFail += OnConversionDataFail;
        plugin.OnAppOpenAttribution += OnAppOpenAttribution;
        plugin.OnAppOpenAttributionFailure += OnAppOpenAttributionFailure;
    }

    /// <summary>
    /// Mirrors Awake handler for handler. A subscription left behind would keep this object
    /// referenced by the plugin and still called after its scene is gone.
    /// </summary>
    public void OnDestroy()
    {
        plugin.OnConversionDataSuccess -= OnConversionDataSuccess;
        plugin.OnConversionDataFail -= OnConversionDataFail;
        plugin.OnAppOpenAttribution -= OnAppOpenAttribution;
        plugin.OnAppOpenAttributionFailure -= OnAppOpenAttributionFailure;
    }

    private void OnConversionDataSuccess(string data) => Send("OnConversionDataSuccess", data);

    private void OnConversionDataFail(string error) => sdk.WriteLog("didReceiveConversionDataWithError", error);

    private void OnAppOpenAttribution(string data) => Send("OnAppOpenAttribution", data);

    private void OnAppOpenAttributionFailure(string error) => sdk.WriteLog("onAppOpenAttributionFailure", error);

    private void Send(string tag, string json)
    {
        sdk.WriteLog(tag, json);
        foreach (var (key, value) in Parse(json))
        {
            // The data comes from outside, and an empty key would stop the game in the app-analytics plugin.
            var text = Convert.ToString(value, CultureInfo.InvariantCulture);
            // A null value reaches this test as an empty string and is skipped. The invariant
            // culture keeps numbers alike on every device: 1.5 is sent as "1.5", not "1,5".
            if (!string.IsNullOrWhiteSpace(key) && !string.IsNullOrEmpty(text))
            {
                analytics.SetUserProperty(key, text);
            }
        }
    }

    private IEnumerable<KeyValuePair<string, object?>> Parse(string json)
    {
        try
        {
            return sdk.ParseCallback(json);
        }
        catch (FormatException error)
        {
            // Only a FormatException is absorbed. The empty result lets the loop in Send end
            // without setting anything.
            Log.Warning($"Attribution data was dropped: {error.Message}");
            return [];
        }
    }
}
