using System.Text.Json;
using System.Text.Json.Nodes;
using Fendral.Engine.Ports;
using Fendral.Playtest.Solving;

namespace Fendral.Tests.Game.Shell;

/// <summary>A played game's file with one key damaged, for every key in turn.</summary>
public sealed class DamagedKeyTests
{
    private const string FileName = "preferences.json";
    private const int LaunchFrames = 90;
    private const double Patience = 30;
    private const string BrokenJson = "\"{\\\"a\\\":[{\"";

    /// <summary>What a player may have to close before a board lies open.</summary>
    private static readonly string[] WaysOn = ["ButtonPlay", "CloseButton", "ButtonClose", "ButtonNoThanks", "ClaimButton"];

    private static readonly Lazy<JsonObject> Played = new(PlayAWhile);

    /// <summary>How a damage is written over a key that holds an integer, and over one that holds a text.</summary>
    public static TheoryData<string, string, string> Damages => new()
    {
        { "the wrong type", "\"seven\"", "7" },
        { "a negative number", "-1", "\"-1\"" },
        { "the largest integer", $"{int.MaxValue}", $"\"{long.MaxValue}\"" },
        { "broken JSON", BrokenJson, BrokenJson },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void The_game_starts_plays_and_keeps_the_other_keys_whichever_key_is_damaged(
        string damage, string overNumber, string overText)
    {
        var kept = Launch(Played.Value).Saved;
        var failures = Played.Value
            .Select(pair => (pair.Key, Damage: pair.Value!.GetValueKind() == JsonValueKind.String ? overText : overNumber))
            .AsParallel()
            .Select(key => Check(key.Key, key.Damage, kept))
            .OfType<string>()
            .ToList();

        Assert.True(failures.Count == 0, $"With {damage}:\n{string.Join('\n', failures)}");
    }

    /// <summary>Two levels won, a visit to the shop and one to the map, and the next level begun.</summary>
    private static JsonObject PlayAWhile()
    {
        using var folder = new TemporaryFolder();
        using (var game = new GameDriver(new GameSetup { DataFolder = folder.Path }))
        {
            game.Tap("ButtonPlay");
            for (var level = 1; level <= 2; level++)
            {
                game.Solve();
                game.Tap("ButtonNoThanks");
            }

            game.Tap("ShopButton");
            game.Tap("ShopExitButton");
            game.Tap("LevelMapButton");
            ReachBoard(game);
        }

        return JsonNode.Parse(File.ReadAllText(Path.Combine(folder.Path, FileName)))!.AsObject();
    }

    /// <summary>Starts the game on this file and plays a level, and tells what was saved in the first moments.</summary>
    private static Outcome Launch(JsonObject file)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder[FileName], file.ToJsonString());
        using var game = new GameDriver(new GameSetup { DataFolder = folder.Path });
        game.WaitFrames(LaunchFrames);
        var saved = game.Saved.ToDictionary();
        ReachBoard(game);
        return new Outcome(saved, game.Play(Strategy.Hints));
    }

    /// <returns>What went wrong, or null.</returns>
    private static string? Check(string key, string damage, IReadOnlyDictionary<string, PreferenceValue> kept)
    {
        var file = Played.Value.DeepClone().AsObject();
        file[key] = JsonNode.Parse(damage);
        try
        {
            var (saved, verdict) = Launch(file);
            var lost = kept.Where(pair =>
                pair.Key != key && (!saved.TryGetValue(pair.Key, out var value) || value != pair.Value));
            return verdict == Verdict.None ? $"{key}: the level came to no result."
                : lost.Any() ? $"{key}: {string.Join(", ", lost.Select(pair => pair.Key))} changed."
                : null;
        }
        catch (Exception error) when (error is PlaytestException or FatalStopException)
        {
            return $"{key}: {error.Message}";
        }
    }

    private static void ReachBoard(GameDriver game) => game.WaitUntil(
        () => game.IsBoardOpen() || game.Screen.Find(WaysOn) is { } way && Tap(game, way),
        Patience,
        "an open board");

    /// <summary>Taps, and says that the board is not open yet.</summary>
    private static bool Tap(GameDriver game, Control control)
    {
        game.Tap(control);
        return false;
    }

    private sealed record Outcome(Dictionary<string, PreferenceValue> Saved, Verdict Verdict);
}
