using Fendral.Playtest.Solving;

namespace Fendral.Playtest.Verbs;

/// <summary>Lets the monkey loose on a fresh install, or on a player who stands at a later level.</summary>
internal static class MonkeyVerb
{
    public const string Usage = "--minutes M [--level L] [--ads]";

    public static void Run(Arguments arguments, GameSetup setup)
    {
        var minutes = arguments.Number<double>("--minutes") ?? throw new PlaytestException("--minutes is missing.");
        setup = arguments.Number<int>("--level") is { } level ? setup.LateInGame(level) : setup;
        setup = arguments.Flag("--ads") ? setup with { RemoteConfig = new() { ["ads_disabled"] = "false" } } : setup;
        arguments.End();

        using var game = new GameDriver(setup);
        var monkey = new Monkey(game);
        monkey.Play(TimeSpan.FromMinutes(minutes));
        Console.WriteLine($"level {game.StoredInt("Level")}, screens: {string.Join(", ", monkey.ScreensReached)}");
    }
}
