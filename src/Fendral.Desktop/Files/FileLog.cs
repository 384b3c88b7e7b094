using Fendral.Engine.Ports;

namespace Fendral.Desktop.Files;

/// <summary>Keeps warnings and errors in a file, each with its time.</summary>
public sealed class FileLog(CappedLineFile file) : LogSink
{
    /// <summary>Raised for messages of every level, on the thread that logged them.</summary>
    public event Action<LogLevel, string>? Written;

    public void Write(LogLevel level, string message)
    {
        if (level >= LogLevel.Warning)
        {
            file.Append($"{DateTimeOffset.Now:yyyy-MM-dd HH:mm:ss} {level}: {message}");
        }

        Written?.Invoke(level, message);
    }
}
