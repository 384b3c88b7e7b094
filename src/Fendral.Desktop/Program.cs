/*
 * Runs the command that the command line names and gives the exit code: 0 when it completes, or 1
 * with the reason on standard error for a usage mistake, an unusable data folder or a missing
 * display.
 */
using Fendral.Desktop;
using Fendral.Desktop.Files;
using Fendral.Desktop.Windowing;

try
{
    var options = Options.Parse(args);
    switch (options.Command)
    {
        case Command.ShowHelp:
            Console.WriteLine(Options.Help);
            return 0;
        case Command.ShowVersion:
            Console.WriteLine($"Fendral {typeof(Options).Assembly.GetName().Version?.ToString(fieldCount: 3)}");
            return 0;
        // Help and version need no display, so just this case tests for one.
        case Command.Play when !GameWindow.HasDisplay:
            return Refuse(GameWindow.NoDisplayMessage);
        default:
            DesktopGame.Play(options.DataDirectory);
            return 0;
    }
}
catch (Exception error) when (error is UsageException or DataFolderException)
{
    return Refuse(error.Message);
}

static int Refuse(string reason)
{
    Console.Error.WriteLine(reason);
    return 1;
}
