namespace Fendral.Game.Shell;

/// <summary>What the build pipeline says about a build. The game itself reads only the target's name.</summary>
public abstract record CloudBuildManifest
{
    public string? ScmCommitId { get; init; }

    public string? ScmBranch { get; init; }

    public string? BuildNumber { get; init; }

    public string? BuildStartTime { get; init; }

    public string? ProjectId { get; init; }

    public string? BundleId { get; init; }

    public string? EngineVersion { get; init; }

    public string? XcodeVersion { get; init; }

    public string? CloudBuildTargetName { get; init; }
}

/// <summary>The manifest that the build pipeline put into the build.</summary>
public sealed record CloudManifest : CloudBuildManifest;

/// <summary>Stands for a build made on a developer's machine, which carries no manifest.</summary>
public sealed record LocalBuildManifest : CloudBuildManifest
{
    public LocalBuildManifest() => (BuildNumber, CloudBuildTargetName) = ("0", "local");
}
