/*
 * Answers the game's attribution request from a fixed text instead of a network: Initialize stores
 * the receiver, and the first Start hands it the answer.
 */
using System.Text.Json;
using Fendral.Engine;
using Fendral.Engine.Ports.Services;

namespace Fendral.Desktop.StandIns;

/// <summary>Stands in for the attribution service: once a run, it says that the player came unasked.</summary>
public sealed class LocalAttribution : AttributionSdk
{
    private const string OrganicInstall = """{"install_source":"organic"}""";

    private bool _isDebugMode;
    private bool _hasAnswered;

    /// <summary>The present scene's receiver.</summary>
    public ConversionDataReceiver? Receiver { get; private set; }

    public void SetDebugMode(bool isOn) => _isDebugMode = isOn;

    public void Initialize(string developerKey, string storeId, ConversionDataReceiver receiver) => Receiver = receiver;

    public void Start()
    {
        if (!_hasAnswered)
        {
            // Set before the call, so a receiver that calls Start again gets no second answer.
            // Start uses up the answer even without a receiver, so Initialize has to come first.
            _hasAnswered = true;
            Receiver?.OnConversionDataSuccess(OrganicInstall);
        }
    }

    public void WriteLog(string tag, string text)
    {
        if (_isDebugMode)
        {
            Log.Info($"{tag}: {text}");
        }
    }

    /// <summary>
    /// Nested values arrive as JsonElement, since the target type is object. The JSON text "null"
    /// gives an empty dictionary, and malformed text a FormatException.
    /// </summary>
    public IReadOnlyDictionary<string, object?> ParseCallback(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, object?>>(json) ?? [];
        }
        catch (JsonException error)
        {
            throw new FormatException(error.Message, error);
        }
    }
}
