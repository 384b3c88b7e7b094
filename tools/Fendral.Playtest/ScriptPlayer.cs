/*
 * Runs a text script against a game, reading a line, turning it into an action through StepOf and
 * invoking that before the next line is read. Steps therefore act on the state that earlier ones
 * left in the shared game driver. The first PlaytestException ends the script, rethrown with the
 * line it came from.
 */
using Fendral.Desktop.Windowing;
using Fendral.Engine.Input;
using Fendral.Engine.Rendering;
using Fendral.Playtest.Solving;

namespace Fendral.Playtest;

/// <summary>Plays a script, one step a line. Blank lines and lines that start with # are skipped.</summary>
/// <param name="window">Only the frames that are shot are drawn in it, so that a script runs fast.</param>
public sealed class ScriptPlayer(GameDriver game, TextWriter output, GameWindow? window = null)
{
    /// <summary>
    /// TimeSpan.FromSeconds overflows a little above 9.2e11 seconds, so this bound keeps the clock
    /// step within range.
    /// </summary>
    private const double LongestSeconds = 1e10;

    public void Play(TextReader script)
    {
        // The count rises on skipped lines too, so an error names the line as an editor shows it.
        for (var number = 1; script.ReadLine()?.Trim() is { } line; number++)
        {
            if (line is "" or ['#', ..])
            {
                continue;
            }

            try
            {
                // Only the first space splits, so "tap A | B" gives "tap" and "A | B"; a lone
                // command gets an empty rest.
                var words = line.Split(' ', 2, StringSplitOptions.TrimEntries);
                StepOf(words[0], words.ElementAtOrDefault(1) ?? "")();
            }
            catch (PlaytestException error)
            {
                throw new PlaytestException($"Line {number} ({line}): {error.Message}");
            }
        }
    }

    /// <summary>
    /// Both bounds are exclusive, negative values pass, and NaN fails the comparisons and is
    /// rejected.
    /// </summary>
    private static double Seconds(string word) =>
        Arguments.Parse<double>(word) is > -LongestSeconds and < LongestSeconds and var seconds
            ? seconds
            : throw new PlaytestException("That is too long a time.");

    /// <summary>
    /// Numbers pair up in order: "1 2 3 4" gives (1, 2) and (3, 4), while "1 2 3" leaves a lone 3
    /// and throws.
    /// </summary>
    private static Vector2[] Points(string words) =>
    [
        .. words.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(Arguments.Parse<float>)
            .Chunk(2)
            .Select(pair => pair is [var x, var y]
                ? new Vector2(x, y)
                : throw new PlaytestException("A point needs an X and a Y.")),
    ];

    /// <summary>
    /// The guards parse the points while the step is being chosen, so an odd count of numbers
    /// reports its own error, but "click 1 2 3 4" matches no arm and falls to the last.
    /// </summary>
    private Action StepOf(string command, string rest) => (command, rest) switch
    {
        ("wait", _) => () => game.Wait(Seconds(rest)),
        ("tap", not "") => () => game.Tap(rest.Split('|', StringSplitOptions.TrimEntries)),
        ("click", _) when Points(rest) is [var point] => () => game.Click(point),
        ("drag", _) when Points(rest) is [_, _, ..] path => () => game.Drag(path),
        ("solve", "") => () => game.Solve(),
        ("key", _) when Enum.TryParse(rest, ignoreCase: true, out Key key) => () => game.Key(key),
        ("type", _) => () => game.Type(rest),
        ("clock", _) => () => game.Clock(TimeSpan.FromSeconds(Seconds(rest))),
        ("expect", not "") => () => game.Expect(rest),
        ("texts", "") => () => Print(game.Texts),
        ("controls", "") => () => Print(game.Screen.Controls().Select(control => control.Name)),
        ("shot", not "") => () => Shoot(rest),
        _ => throw new PlaytestException("This is not a step that a script can take."),
    };

    private void Print(IEnumerable<string> lines)
    {
        foreach (var line in lines)
        {
            output.WriteLine(line);
        }
    }

    private void Shoot(string path)
    {
        if (window is null)
        {
            throw new PlaytestException("A shot needs --window.");
        }

        // One draw list feeds both the PNG and the window, so the two show the same frame.
        var frame = new DrawList();
        game.Runtime.Draw(frame);
        window.PollEvents();
        window.SavePng(frame, path);
        window.Present(frame);
    }
}
