namespace Fendral.Engine.Ports.Services;

/// <summary>The service that knows where an install came from.</summary>
public interface AttributionSdk
{
    void SetDebugMode(bool isOn);

    void Initialize(string developerKey, string storeId, ConversionDataReceiver receiver);

    void Start();

    void WriteLog(string tag, string text);

    /// <summary>Turns the JSON text of a callback into its entries.</summary>
    /// <exception cref="FormatException">The text is not a JSON object.</exception>
    IReadOnlyDictionary<string, object?> ParseCallback(string json);
}

/// <summary>Takes the attribution service's answers: JSON text on success, a description on failure.</summary>
public interface ConversionDataReceiver
{
    void OnConversionDataSuccess(string conversionData);

    void OnConversionDataFail(string error);

    void OnAppOpenAttribution(string attributionData);

    void OnAppOpenAttributionFailure(string error);
}
