using Fendral.Engine.Ports;

namespace Fendral.Playtest.StandIns;

/// <summary>Assets in which some files have another text, or none.</summary>
public sealed class OverlaidAssets(AssetSource beneath, IReadOnlyDictionary<string, string?> overlay) : AssetSource
{
    public string? ReadText(string path) => overlay.TryGetValue(path, out var text) ? text : beneath.ReadText(path);

    public IReadOnlyList<string> List(string folder) => beneath.List(folder);
}
