namespace Fendral.Engine.Ports;

/// <summary>The read-only files shipped with the game. Paths are relative to the assets folder and use "/".</summary>
public interface AssetSource
{
    /// <summary>The file's text, or null when there is no such file.</summary>
    string? ReadText(string path);

    /// <summary>The paths of the files directly inside a folder, in ordinal order.</summary>
    IReadOnlyList<string> List(string folder);

    /// <summary>The paths of the folders directly inside a folder, in ordinal order.</summary>
    IReadOnlyList<string> Folders(string folder);
}
