using Fendral.Engine.Ports;

namespace Fendral.Desktop.Files;

/// <summary>The assets as plain files under one folder.</summary>
public sealed class AssetFolder(string root) : AssetSource
{
    /// <summary>The folder beside the executable.</summary>
    public static AssetFolder Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "assets"));

    public string PathOf(string path) => Path.Combine(root, path);

    public string? ReadText(string path) => File.Exists(PathOf(path)) ? File.ReadAllText(PathOf(path)) : null;

    public IReadOnlyList<string> List(string folder)
    {
        var files = Directory.Exists(PathOf(folder)) ? Directory.GetFiles(PathOf(folder)) : [];
        var paths = files.Select(file => $"{folder.TrimEnd('/')}/{Path.GetFileName(file)}");
        return [.. paths.Order(StringComparer.Ordinal)];
    }
}
