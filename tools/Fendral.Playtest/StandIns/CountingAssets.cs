using System.Collections.Concurrent;
using Fendral.Engine.Ports;

namespace Fendral.Playtest.StandIns;

/// <summary>Assets that count how often each file has been read.</summary>
public sealed class CountingAssets(AssetSource beneath) : AssetSource
{
    private readonly ConcurrentDictionary<string, int> _reads = new(StringComparer.Ordinal);

    /// <summary>The reads since the counts were last dropped.</summary>
    public int ReadsOf(string path) => _reads.GetValueOrDefault(path);

    public string? ReadText(string path)
    {
        _reads.AddOrUpdate(path, 1, (_, count) => count + 1);
        return beneath.ReadText(path);
    }

    public IReadOnlyList<string> List(string folder) => beneath.List(folder);

    public IReadOnlyList<string> Folders(string folder) => beneath.Folders(folder);

    /// <summary>Drops the counts, which start again from 0.</summary>
    public void Forget() => _reads.Clear();
}
