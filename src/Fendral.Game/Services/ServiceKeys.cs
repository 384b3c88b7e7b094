using System.Text.Json;

namespace Fendral.Game.Services;

/// <summary>The game's accounts with the outside services. Not a record, so that printing it shows no key.</summary>
public sealed class ServiceKeys
{
    private const string Table = "tables/service-keys.json";

    public string ProductAnalyticsApiKey { get; init; } = "";

    public string MediationProductionKey { get; init; } = "";

    public string MediationTestKey { get; init; } = "";

    public string AttributionDeveloperKey { get; init; } = "";

    public string StoreId { get; init; } = "";

    public string StorePageUrl { get; init; } = "";

    public string PrivacyUrl { get; init; } = "";

    public static ServiceKeys Load()
    {
        var json = Device.Assets.ReadText(Table) ?? "{}";
        return JsonSerializer.Deserialize<ServiceKeys>(json, JsonSerializerOptions.Web) ?? new ServiceKeys();
    }
}
