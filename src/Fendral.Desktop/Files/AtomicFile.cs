namespace Fendral.Desktop.Files;

/// <summary>Replaces a file so that, whenever the process dies, the old content or the new is whole.</summary>
internal static class AtomicFile
{
    private const string TemporaryEnding = ".tmp";

    /// <param name="keepOldAs">The name that the replaced file takes, if it is to be kept.</param>
    public static void Write(string path, ReadOnlySpan<byte> content, string? keepOldAs = null)
    {
        // The folder may have been deleted under a running game, which still holds everything worth writing.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + TemporaryEnding;
        using (var stream = File.Create(temporary))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        if (keepOldAs is null)
        {
            File.Move(temporary, path, overwrite: true);
        }
        else if (Directory.Exists(path))
        {
            // A file cannot take a folder's place in one step, so the folder moves aside first.
            Directory.Move(path, keepOldAs);
            File.Move(temporary, path);
        }
        else
        {
            File.Replace(temporary, path, keepOldAs);
        }
    }

    /// <summary>Removes what a write cut off by the end of the process left beside the file.</summary>
    public static void RemoveLeftover(string path)
    {
        var temporary = path + TemporaryEnding;
        if (File.Exists(temporary))
        {
            File.Delete(temporary);
        }
    }
}
