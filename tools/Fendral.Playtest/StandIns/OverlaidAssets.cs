using Fendral.Engine.Ports;

namespace Fendral.Playtest.StandIns;

/// <summary>Assets in which some files are added, have another text, or are gone.</summary>
public sealed class OverlaidAssets(AssetSource beneath, IReadOnlyDictionary<string, string?> overlay) : AssetSource
{
    public string? ReadText(string path) => overlay.TryGetValue(path, out var text) ? text : beneath.ReadText(path);

    public IReadOnlyList<string> List(string folder) =>
    [
        .. beneath.List(folder)
            .Union(overlay.Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal)))
            .Where(path => overlay.GetValueOrDefault(path, "") is not null)
            .Order(StringComparer.Ordinal),
    ];

    /// <summary>The overlay adds and hides files only.</summary>
    public IReadOnlyList<string> Folders(string folder) => beneath.Folders(folder);
}
