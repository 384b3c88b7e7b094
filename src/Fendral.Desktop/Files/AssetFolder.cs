/*
 * Reads and lists assets by names relative to one root folder. Listed names keep the folder they
 * were asked for, so they can be passed straight back to read a file or list a subfolder.
 */
using Fendral.Engine.Ports;

namespace Fendral.Desktop.Files;

/// <summary>The assets as plain files under one folder.</summary>
public sealed class AssetFolder(string root) : AssetSource
{
    /// <summary>The folder beside the executable.</summary>
    public static AssetFolder Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "assets"));

    public string PathOf(string path) => Path.Combine(root, path);

    /// <summary>
    /// A missing file gives null; other read failures are thrown.
    /// </summary>
    public string? ReadText(string path) => File.Exists(PathOf(path)) ? File.ReadAllText(PathOf(path)) : null;

    public IReadOnlyList<string> List(string folder) =>
        Inside(folder, Directory.Exists(PathOf(folder)) ? Directory.GetFiles(PathOf(folder)) : []);

    public IReadOnlyList<string> Folders(string folder) =>
        Inside(folder, Directory.Exists(PathOf(folder)) ? Directory.GetDirectories(PathOf(folder)) : []);

    /// <summary>
    /// Folder "art/" and entry "ball.svg" give "art/ball.svg". Ordinal sorting makes the order
    /// independent of the file system and the culture.
    /// </summary>
    private static string[] Inside(string folder, string[] entries) =>
        [.. entries.Select(entry => $"{folder.TrimEnd('/')}/{Path.GetFileName(entry)}").Order(StringComparer.Ordinal)];
}
