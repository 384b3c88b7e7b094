namespace Fendral.Engine.Ports;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Receives the log. It may be called from any thread.</summary>
public interface LogSink
{
    void Write(LogLevel level, string message);
}
