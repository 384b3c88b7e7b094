/*
 * Feeds a script from a file or standard input to a game, with a window if asked for. A named data
 * folder is kept afterwards, while without one the game runs in a temporary folder that is deleted
 * even if the script fails.
 */
using Fendral.Desktop.Files;
using Fendral.Desktop.Windowing;

namespace Fendral.Playtest.Verbs;

/// <summary>Plays a script on a real data folder.</summary>
internal static class PlayVerb
{
    public static void Run(Arguments arguments, GameSetup setup)
    {
        var folder = arguments.Text("--data-dir");
        var size = ParseSize(arguments.Text("--size") ?? "540x960");
        // The size is parsed even without the flag, so a malformed one fails either way.
        var windowSize = arguments.Flag("--window") ? size : ((int, int)?)null;
        var path = arguments.Operand("SCRIPT");
        arguments.End();

        using var script = path == "-" ? Console.In : File.OpenText(path);
        if (folder is not null)
        {
            // The desktop program may share this folder, so its dates must be real ones.
            var today = setup with { Now = DateTimeOffset.Now, TimeZone = TimeZoneInfo.Local };
            Play(script, today with { DataFolder = folder }, windowSize);
            return;
        }

        var temporary = Directory.CreateTempSubdirectory("fendral-");
        try
        {
            Play(script, setup with { DataFolder = temporary.FullName }, windowSize);
        }
        finally
        {
            temporary.Delete(recursive: true);
        }
    }

    private static void Play(TextReader script, GameSetup setup, (int, int)? windowSize)
    {
        // Checked before the game is started, so a missing display costs no start-up.
        if (windowSize is not null && !GameWindow.HasDisplay)
        {
            throw new PlaytestException(GameWindow.NoDisplayMessage);
        }

        using var game = new GameDriver(setup);
        // Declared after the game, the window is disposed first, while the game whose log it holds
        // is still there.
        using var window = windowSize is null
            ? null
            : new GameWindow(AssetFolder.Shipped, game.Runtime.Platform.Log, windowSize);
        new ScriptPlayer(game, Console.Out, window).Play(script);
    }

    /// <summary>
    /// "540x960" gives exactly two positive numbers and passes; "540", "0x960" and "1x2x3" do not
    /// match the pattern.
    /// </summary>
    private static (int Width, int Height) ParseSize(string size) =>
        size.Split('x').Select(Arguments.Parse<int>).ToArray() is [> 0 and var width, > 0 and var height]
            ? (width, height)
            : throw new PlaytestException($"\"{size}\" is not a size such as 540x960.");
}
