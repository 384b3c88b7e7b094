namespace Fendral.Desktop;

public enum Command
{
    Play,
    ShowHelp,
    ShowVersion,
}

/// <summary>What the command line asks for.</summary>
/// <param name="DataDirectory">Null for the user's own.</param>
public sealed record Options(Command Command = Command.Play, string? DataDirectory = null)
{
    public const string Help = """
        Fendral: draw a rope round the balls and pull them home.

        Options:
          --data-dir DIR  keep saves and the log in DIR instead of the application-data folder
          --version       print the version
          --help          print this text
        """;

    /// <exception cref="UsageException">An option is unknown or lacks its value.</exception>
    public static Options Parse(IEnumerable<string> arguments)
    {
        var options = new Options();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var argument))
        {
            options = argument switch
            {
                "--help" => options with { Command = Command.ShowHelp },
                "--version" => options with { Command = Command.ShowVersion },
                "--data-dir" when rest.TryDequeue(out var folder) && folder != "" && !folder.StartsWith("--") =>
                    options with { DataDirectory = folder },
                "--data-dir" => throw new UsageException("The option --data-dir needs a folder."),
                _ => throw new UsageException($"Unknown option \"{argument}\". Try --help."),
            };
        }

        return options;
    }
}

/// <summary>A mistake on the command line, with a message for whoever typed it.</summary>
public sealed class UsageException(string message) : Exception(message);
