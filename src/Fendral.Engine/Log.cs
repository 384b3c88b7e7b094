/*
 * Passes messages at three levels to the log of the current runtime's platform, which is looked up
 * at each call.
 */
using Fendral.Engine.Ports;

namespace Fendral.Engine;

public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    private static void Write(LogLevel level, string message) => Runtime.Current.Platform.Log.Write(level, message);
}
