/*
 * Carries the attribution service's answers into the game. The scene component starts the service
 * and passes itself as the receiver, and each call that comes back is raised as the event of the
 * same name. Nothing is buffered: an answer that arrives while an event has no subscriber is lost,
 * so listeners have to subscribe first.
 */
using Fendral.Engine.Ports.Services;

namespace Fendral.Game.Services.Attribution;

/// <summary>News of where the player came from: JSON text on success, a description on failure.</summary>
public interface AttributionPlugin
{
    event Action<string>? OnConversionDataSuccess;

    event Action<string>? OnConversionDataFail;

    event Action<string>? OnAppOpenAttribution;

    event Action<string>? OnAppOpenAttributionFailure;
}

/// <summary>Starts the attribution service with the scene and raises its answers as events.</summary>
public sealed class AttributionPluginBehaviour : Component, AttributionPlugin, ConversionDataReceiver
{
    public const string ObjectName = "Attribution";

    public event Action<string>? OnConversionDataSuccess;

    public event Action<string>? OnConversionDataFail;

    public event Action<string>? OnAppOpenAttribution;

    public event Action<string>? OnAppOpenAttributionFailure;

    public required AttributionSdk Sdk { get; init; }

    public required ServiceKeys Keys { get; init; }

    /// <summary>
    /// The four receiver methods are implemented explicitly because a C# class cannot hold a public
    /// event and a public method of one name.
    /// </summary>
    void ConversionDataReceiver.OnConversionDataSuccess(string data) => OnConversionDataSuccess?.Invoke(data);

    void ConversionDataReceiver.OnConversionDataFail(string error) => OnConversionDataFail?.Invoke(error);

    void ConversionDataReceiver.OnAppOpenAttribution(string data) => OnAppOpenAttribution?.Invoke(data);

    void ConversionDataReceiver.OnAppOpenAttributionFailure(string error) => OnAppOpenAttributionFailure?.Invoke(error);

    protected override void Start()
    {
        // The debug mode, the keys and the receiver are all set before the service starts.
        Sdk.SetDebugMode(false);
        Sdk.Initialize(Keys.AttributionDeveloperKey, Keys.StoreId, this);
        Sdk.Start();
    }
}
