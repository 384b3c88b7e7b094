using System.Text.Json;

namespace Fendral.Game.Shell;

/// <summary>What the build pipeline says about this build.</summary>
public sealed record CloudBuildManifest
{
    private const string AssetPath = "build-manifest.json";

    /// <summary>Describes a build made on a developer's machine, which carries no manifest.</summary>
    public static readonly CloudBuildManifest Local = new() { BuildNumber = "0", CloudBuildTargetName = "local" };

    public string? ScmCommitId { get; init; }

    public string? BuildNumber { get; init; }

    public string? CloudBuildTargetName { get; init; }

    /// <summary>The build's own manifest, or else <see cref="Local"/>.</summary>
    public static CloudBuildManifest Load() => Device.Assets.ReadText(AssetPath) is { Length: > 0 } json
        ? JsonSerializer.Deserialize<CloudBuildManifest>(json, JsonSerializerOptions.Web) ?? Local
        : Local;

    /// <summary>Whether the build goes out to players, and so has no developer tools.</summary>
    public bool IsDistributionBuild() =>
        CloudBuildTargetName is "desktop-distribution" or "android-distribution" or "ios-distribution";
}
