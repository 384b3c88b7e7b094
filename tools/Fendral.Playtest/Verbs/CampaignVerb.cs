/*
 * Runs one campaign in a temporary data folder, so that nothing is left over from an earlier run.
 * The game is disposed before the folder is deleted, because it is declared inside the outer try.
 */
using Fendral.Playtest.Solving;

namespace Fendral.Playtest.Verbs;

/// <summary>Plays from a fresh install until a level has been won, as one player would, and prints how it went.</summary>
internal static class CampaignVerb
{
    public const string Usage = "[--to L] [--ads]";

    private const int LastLevel = 170;

    public static void Run(Arguments arguments, GameSetup setup)
    {
        var last = arguments.Number<int>("--to") ?? LastLevel;
        // With the flag, this one entry replaces the whole remote config of the setup.
        setup = arguments.Flag("--ads") ? setup with { RemoteConfig = new() { ["ads_disabled"] = "false" } } : setup;
        arguments.End();

        var temporary = Directory.CreateTempSubdirectory("fendral-");
        try
        {
            using var game = new GameDriver(setup with { DataFolder = temporary.FullName });
            var player = new CampaignPlayer(game, Console.Out);
            try
            {
                player.Play(last);
            }
            finally
            {
                // Stands in a finally so that the progress is printed even when the play throws.
                Console.WriteLine($"Got to level {game.StoredInt("Level")}: {player.Report}, {game.Log.Warnings.Count} warnings.");
            }
        }
        finally
        {
            temporary.Delete(recursive: true);
        }
    }
}
