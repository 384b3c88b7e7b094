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

        var won = 0;
        foreach (var result in run.Play(levels))
        {
            won += result.IsWon ? 1 : 0;
            Console.WriteLine(showsNames && !Campaign.IsRush(result.Level) ? $"{result} {Campaign.FileOf(result.Level)}" : $"{result}");
        }

        Console.WriteLine($"{won} won, {levels.Length - won} lost");
    }

    private static Strategy ParseStrategy(string name) => Enum.TryParse(name, ignoreCase: true, out Strategy strategy)
        ? strategy
        : throw new PlaytestException($"\"{name}\" is not a strategy.");
}
