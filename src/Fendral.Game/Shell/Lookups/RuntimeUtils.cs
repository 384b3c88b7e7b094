namespace Fendral.Game.Shell;

/// <summary>Stops the program over broken setup. The declared result lets a caller write <c>throw</c>.</summary>
public static class RuntimeUtils
{
    private const string UnknownError = "Unknown error";

    public static Exception LogAndCrash(string? message) =>
        Runtime.Current.Halt(string.IsNullOrEmpty(message) ? UnknownError : message);

    public static Exception LogAndCrash(Exception? exception) => LogAndCrash(exception?.Message);

    /// <summary>Stops the program and logs nothing of its own.</summary>
    public static Exception Crash() => Runtime.Current.Halt(message: null);
}
