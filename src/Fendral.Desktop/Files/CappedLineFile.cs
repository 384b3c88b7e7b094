using System.Text;

namespace Fendral.Desktop.Files;

/// <summary>A text file that grows line by line and drops its older half when full. Any thread may append.</summary>
public sealed class CappedLineFile(string path, int maxBytes = 1024 * 1024)
{
    private readonly Lock _gate = new();

    /// <summary>A line that cannot be written is dropped: no record is worth stopping the game for.</summary>
    public void Append(string line)
    {
        lock (_gate)
        {
            try
            {
                File.AppendAllText(path, line + '\n', new UTF8Encoding(encoderShouldEmitUTF8Identifier: false));
                if (new FileInfo(path).Length > maxBytes)
                {
                    DropOlderLines();
                }
            }
            catch (Exception error) when (error.IsFileError)
            {
            }
        }
    }

    private void DropOlderLines()
    {
        var newer = File.ReadAllBytes(path).AsSpan()[^(maxBytes / 2)..];
        AtomicFile.Write(path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
    }
}
