/*
 * Reads the level choice and options, hands the levels to a run, and prints a line per result and
 * then a tally. Levels that ended in an error make the verb fail, but only after the tally.
 */
using Fendral.Playtest.Solving;

namespace Fendral.Playtest.Verbs;

/// <summary>Plays the levels side by side and prints how each went.</summary>
internal static class LevelsVerb
{
    public const string Usage = $"{LevelChoice.Usage} [--set 0|1] [--jitter UNITS] [--strategy hints|idle|lasso] [--names]";

    public static void Run(Arguments arguments, GameSetup setup)
    {
        var levels = LevelChoice.Read(arguments);
        var set = LevelChoice.ReadSet(arguments);
        var run = new LevelRun(setup, ParseStrategy(arguments.Text("--strategy") ?? "hints"), arguments.Number<float>("--jitter") ?? 0, set);
        var showsNames = arguments.Flag("--names");
        arguments.End();

        var results = new List<LevelResult>();
        foreach (var result in run.Play(levels))
        {
            results.Add(result);
            // Rush levels get no file name, even with the flag.
            Console.WriteLine(showsNames && !Campaign.IsRush(result.Level) ? $"{result} {Campaign.FileOf(result.Level, set)}" : $"{result}");
        }

        var won = results.Count(result => result.IsWon);
        Console.WriteLine($"{won} won, {results.Count - won} lost");
        // Results without an error hold null, which OfType drops; the pattern then matches only if
        // at least one error remains.
        if (results.Select(result => result.Error).OfType<string>().ToList() is [_, ..] errors)
        {
            throw new PlaytestException(string.Join('\n', errors));
        }
    }

    /// <summary>
    /// Case is ignored, so "Lasso" and "lasso" choose the same strategy.
    /// </summary>
    private static Strategy ParseStrategy(string name) => Enum.TryParse(name, ignoreCase: true, out Strategy strategy)
        ? strategy
        : throw new PlaytestException($"\"{name}\" is not a strategy.");
}
