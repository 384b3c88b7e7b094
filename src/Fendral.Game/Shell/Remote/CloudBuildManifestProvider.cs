using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Fendral.Game.Shell;

/// <summary>Reads the manifest that the build carries, if it carries one.</summary>
public static class CloudBuildManifestProvider
{
    private const string AssetPath = "build-manifest.json";

    /// <summary>False for a build without a manifest. A manifest that is not a JSON object stops the start.</summary>
    public static bool TryGetManifest([NotNullWhen(true)] out CloudBuildManifest? manifest)
    {
        manifest = Device.Assets.ReadText(AssetPath) is { Length: > 0 } json
            ? JsonSerializer.Deserialize<CloudManifest>(json, JsonSerializerOptions.Web)
            : null;
        return manifest is not null;
    }
}

/// <summary>Tells the builds that go out to players, which have no developer tools, from all others.</summary>
public static class CloudBuildManifestExtensions
{
    private const string IosTarget = "ios-distribution";
    private const string AndroidTarget = "android-distribution";
    private const string DesktopTarget = "desktop-distribution";

    public static bool IsDistributionBuild(this CloudBuildManifest? manifest) =>
        manifest.IsDistributionBuildForIOS() || manifest.IsDistributionBuildForAndroid()
        || manifest.IsDistributionBuildForDesktop();

    public static bool IsDistributionBuildForIOS(this CloudBuildManifest? manifest) =>
        manifest?.CloudBuildTargetName == IosTarget;

    public static bool IsDistributionBuildForAndroid(this CloudBuildManifest? manifest) =>
        manifest?.CloudBuildTargetName == AndroidTarget;

    public static bool IsDistributionBuildForDesktop(this CloudBuildManifest? manifest) =>
        manifest?.CloudBuildTargetName == DesktopTarget;
}
