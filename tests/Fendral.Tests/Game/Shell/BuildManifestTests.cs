/*
 * Checks how the game learns which build it is from the asset build-manifest.json, which
 * GameDriver serves to it. One test lets CloudBuildManifestProvider look for a manifest on an
 * empty scene and falls back on LocalBuildManifest when it reports none. The other counts how
 * often the manifest and the service keys are read as scenes load.
 */
using Fendral.Game.Shell;
using Fendral.Playtest.Solving;

namespace Fendral.Tests.Game.Shell;

public sealed class BuildManifestTests
{
    [Theory]
    [InlineData(null, false, "local")]
    [InlineData("", false, "local")]
    [InlineData("""{"cloudBuildTargetName":"android-distribution"}""", true, "android-distribution")]
    [InlineData("""{"cloudBuildTargetName":"ios-distribution","buildNumber":"12"}""", true, "ios-distribution")]
    [InlineData("""{"cloudBuildTargetName":"desktop-distribution"}""", true, "desktop-distribution")]
    [InlineData("""{"cloudBuildTargetName":"Android-distribution"}""", false, "Android-distribution")]
    [InlineData("""{"cloudBuildTargetName":"ios-distribution "}""", false, "ios-distribution ")]
    [InlineData("""{"buildNumber":"12"}""", false, null)]
    public void OnlyTheExactNameOfADistributionTargetMakesADistributionBuild(
        string? manifest, bool isDistribution, string? target)
    {
        using var game = new GameDriver(new GameSetup
        {
            Scene = () => { },
            Assets = { ["build-manifest.json"] = manifest },
        });

        var found = CloudBuildManifestProvider.TryGetManifest(out var carried) ? carried : new LocalBuildManifest();

        Assert.Equal((isDistribution, target), (found.IsDistributionBuild(), found.CloudBuildTargetName));
        // The fallback must give "0" as its build number. For a manifest that was found both sides
        // are null, so the "12" in the rows is not compared.
        Assert.Equal(manifest is null or "" ? "0" : null, found is LocalBuildManifest ? found.BuildNumber : null);
    }

    [Fact]
    public void ASceneLoadReadsTheManifestAndTheServiceKeysOnce()
    {
        using var game = new GameDriver(new GameSetup().AtLevel(3));
        int[] Reads() => [game.Assets.ReadsOf("build-manifest.json"), game.Assets.ReadsOf("tables/service-keys.json")];

        // The launch accounts for the first read of each file; opening the level map loads a scene
        // again, which takes both counts to 2.
        Assert.Equal([1, 1], Reads());
        game.Tap("LevelMapButton");
        game.WaitUntil(() => game.CanTap("ButtonPlay"));
        Assert.Equal([2, 2], Reads());
    }
}
