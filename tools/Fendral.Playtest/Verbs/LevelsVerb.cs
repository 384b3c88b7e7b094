using Fendral.Playtest.Solving;

namespace Fendral.Playtest.Verbs;

/// <summary>Plays the levels side by side and prints how each went.</summary>
internal static class LevelsVerb
{
    public const string Usage = $"{LevelChoice.Usage} [--set N] [--jitter UNITS] [--strategy hints|idle|lasso] [--names]";

    public static void Run(Arguments arguments, GameSetup setup)
    {
        var levels = LevelChoice.Read(arguments);
        var run = new LevelRun(
            setup,
            ParseStrategy(arguments.Text("--strategy") ?? "hints"),
            arguments.Number<float>("--jitter") ?? 0,
            arguments.Number<int>("--set") ?? 0);
        var showsNames = arguments.Flag("--names");
        arguments.End();

        var results = new List<LevelResult>();
        foreach (var result in run.Play(levels))
        {
            results.Add(result);
            Console.WriteLine(showsNames && !Campaign.IsRush(result.Level) ? $"{result} {Campaign.FileOf(result.Level)}{Start(run, result.Level)}" : $"{result}");
        }

        var won = results.Count(result => result.IsWon);
        Console.WriteLine($"{won} won, {results.Count - won} lost");
        if (results.Select(result => result.Error).OfType<string>().ToList() is [_, ..] errors)
        {
            throw new PlaytestException(string.Join('\n', errors));
        }
    }

    /// <summary>When the first rope began, so that a loss can be looked into.</summary>
    private static string Start(LevelRun run, int level) =>
        run.Strategy == Strategy.Hints ? FormattableString.Invariant($" after {run.LateStart(level):0.00} s") : "";

    private static Strategy ParseStrategy(string name) => Enum.TryParse(name, ignoreCase: true, out Strategy strategy)
        ? strategy
        : throw new PlaytestException($"\"{name}\" is not a strategy.");
}
