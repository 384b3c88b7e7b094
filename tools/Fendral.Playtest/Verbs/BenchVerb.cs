using Fendral.Playtest.Benchmarks;

namespace Fendral.Playtest.Verbs;

/// <summary>Prints the game's speed and memory, one figure a line.</summary>
internal static class BenchVerb
{
    public static void Run(Arguments arguments, GameSetup setup)
    {
        var usesWindow = arguments.Flag("--window");
        arguments.End();

        // The window comes first, since two of its figures count from the start of the process.
        var figures = (usesWindow ? WindowBench.Measure(setup) : [])
            .Concat(RopeBench.Measure(setup))
            .Concat(SceneBench.Measure(setup));
        foreach (var (name, value) in figures)
        {
            Console.WriteLine($"{name} {value:0.##}");
        }
    }
}
