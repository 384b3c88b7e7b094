namespace Fendral.Desktop.Files;

/// <summary>Replaces a file so that, whenever the process dies, the old content or the new is whole.</summary>
internal static class AtomicFile
{
    /// <param name="keepOldAs">The name that the replaced file takes, if it is to be kept.</param>
    public static void Write(string path, ReadOnlySpan<byte> content, string? keepOldAs = null)
    {
        var temporary = path + ".tmp";
        using (var stream = File.Create(temporary))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        if (keepOldAs is null)
        {
            File.Move(temporary, path, overwrite: true);
        }
        else
        {
            File.Replace(temporary, path, keepOldAs);
        }
    }
}
