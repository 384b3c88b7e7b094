/*
 * Checks that the player's saved values survive damaged files, failed writes and deleted folders.
 * Some tests call JsonPreferenceFile directly; others run a whole game through GameDriver on the
 * same folder and then look at the files. Two files matter: the save itself and the backup, which
 * a start of the game makes from a save that loaded.
 */
using System.Text.Json.Nodes;
using Fendral.Desktop.Files;
using Fendral.Engine;
using Fendral.Engine.Ports;
using Fendral.Engine.Ui;
using Fendral.Playtest.Solving;
using Fendral.Playtest.StandIns;

namespace Fendral.Tests.Desktop.Files;

public sealed class PreferenceFileTests : IDisposable
{
    /// <summary>
    /// A negative number, quotes and non-ASCII letters, so that sign, escaping and encoding are
    /// tested by each round trip.
    /// </summary>
    private static readonly Dictionary<string, PreferenceValue> Progress =
        new() { ["Level"] = -7, ["Name"] = "\"Ёж\" 7" };

    private readonly TemporaryFolder _folder = new();
    private readonly RecordingLog _log = new();

    private string FilePath => _folder["preferences.json"];

    private string BackupPath => _folder["preferences.backup.json"];

    /// <summary>
    /// Each use makes a new object, so what it loads comes from the disk and not from an earlier
    /// instance.
    /// </summary>
    private JsonPreferenceFile Store => new(FilePath, _log);

    /// <summary>A damaged value over an intact one, as JSON, and what a read as an integer or a text gives.</summary>
    public static TheoryData<string, string, bool, string> Damages => new()
    {
        { "\"40\"", "39", false, "39" },
        { "null", "120", false, "120" },
        { "99999999999", "5", false, "5" },
        { "1.5", "5", false, "5" },
        { "[1, 2]", "5", false, "5" },
        { "{ \"a\": 1 }", "\"Ёж\"", true, "Ёж" },
        { "7", "\"Ёж\"", true, "Ёж" },
    };

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("")]
    [InlineData("{ \"Level\": 9, \"Na")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    public void An_unreadable_file_is_set_aside_and_the_last_one_that_loaded_is_used(string damaged)
    {
        Store.TryWrite(Progress);
        // Writing alone makes no backup, so a start has to load the file before it is damaged.
        Start();

        // The second round proves that the backup outlives its use and that the second file set
        // aside does not replace the first.
        for (var time = 1; time <= 2; time++)
        {
            File.WriteAllText(FilePath, damaged);
            Assert.Equal(Progress, Store.Load());
        }

        // Nothing new was damaged before this load, so the count of files set aside must stay at
        // two.
        Assert.Equal(Progress, Store.Load());
        Assert.Equal([damaged, damaged], Directory.GetFiles(_folder.Path, "*unreadable*").Select(File.ReadAllText));
        Assert.NotEmpty(_log.Warnings);
        Assert.Empty(_log.Errors);
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("too large")]
    public void A_file_that_cannot_be_read_as_a_save_is_set_aside_and_the_backup_is_used(string damage)
    {
        Store.TryWrite(Progress);
        Start();
        if (damage == "a folder")
        {
            File.Delete(FilePath);
            // The inner folder shows at the end whether the obstacle was moved with its content or
            // lost.
            Directory.CreateDirectory(Path.Combine(FilePath, "inside"));
        }
        else
        {
            // The name alone has as many characters as the limit, so the whole file exceeds it.
            // The JSON is valid, and its level of 1 would give away a load that took it.
            var name = new string('x', (int)JsonPreferenceFile.LargestSave);
            File.WriteAllText(FilePath, $"{{ \"Level\": 1, \"Name\": \"{name}\" }}");
        }

        using (var game = new GameDriver(new GameSetup { DataFolder = _folder.Path, Scene = () => { } }))
        {
            Assert.Equal((-7, "\"Ёж\" 7"), (game.StoredInt("Level"), game.StoredString("Name")));
            Assert.Contains(game.Log.Warnings, warning => warning.Contains("preferences.json is unreadable"));
            Assert.Contains(game.Log.Warnings, warning => warning.Contains("the backup is used"));
            // No save is asked for; the end of the driver has to write the value to a path that
            // the damage no longer blocks.
            Preferences.SetInt("Level", 8);
        }

        Assert.Equal(8, Store.Load()["Level"].Number);
        // The search covers folders as well as files, as either may have been set aside.
        var aside = Assert.Single(Directory.GetFileSystemEntries(_folder.Path, "*unreadable*"));
        Assert.Equal(damage == "a folder", Directory.Exists(Path.Combine(aside, "inside")));
    }

    /// <summary>
    /// Damage depends on the type asked for: the number 7 is faulty where a text is read. Nor is a
    /// text converted: "40" over 39 reads as 39.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_value_reads_as_the_backups_if_that_one_is_intact_and_the_backup_keeps_it(
        string damaged, string copy, bool isText, string read)
    {
        // The other key is damaged in the backup alone, which then takes the file's value.
        File.WriteAllText(FilePath, $$"""{ "Key": {{damaged}}, "Other": 3 }""");
        File.WriteAllText(BackupPath, $$"""{ "Key": {{copy}}, "Other": "3" }""");

        // The first start must also repair the file, so the second reads the same values without
        // the warning.
        for (var start = 1; start <= 2; start++)
        {
            using (var game = new GameDriver(new GameSetup { DataFolder = _folder.Path, Scene = () => { } }))
            {
                Assert.Equal(read, isText ? game.StoredString("Key") : $"{game.StoredInt("Key")}");
                Assert.Equal(3, game.StoredInt("Other"));
                Assert.Equal(start == 1, game.Log.Warnings.Any(warning => warning.Contains("\"Key\" is damaged")));
            }

            var backup = JsonNode.Parse(File.ReadAllText(BackupPath))!;
            // The backup still holds the good value, so the damaged one was not copied over it.
            Assert.True(JsonNode.DeepEquals(JsonNode.Parse(copy), backup["Key"]));
            Assert.Equal(3, (int)backup["Other"]!);
        }
    }

    [Fact]
    public void The_players_progress_comes_through_a_file_with_damaged_values()
    {
        using var game = new GameDriver(
            new GameSetup { DataFolder = _folder.Path, Stored = { ["Amount"] = 1234 } }.AtLevel(3));
        Assert.Equal(Verdict.Won, game.Solve());
        game.Tap("ButtonNoThanks");
        game.Expect("TAP TO START");
        // The quit writes the new level, and the start after it takes that file as the backup.
        game.Relaunch();
        // The amount is read back because the win may have changed it.
        var (level, crystals) = (game.StoredInt("Level"), game.StoredInt("Amount"));
        Assert.Equal(4, level);

        var file = JsonNode.Parse(File.ReadAllText(FilePath))!;
        (file["Level"], file["Amount"]) = ("40", null);
        File.WriteAllText(FilePath, file.ToJsonString());
        // An ordinary relaunch would flush the values in memory over the file just damaged.
        game.KillAndRelaunch();
        game.Expect("TAP TO START");

        Assert.Equal($"{crystals}", Scene.Find("TextDiamondsNumber")!.Get<Label>()!.Text);
        Assert.Equal((level, crystals), (game.StoredInt("Level"), game.StoredInt("Amount")));
        Assert.Equal((level, crystals), (Store.LoadBackup()["Level"].Number, Store.LoadBackup()["Amount"].Number));
        // This quit writes the recovered values to the main file, which the next line reads
        // directly.
        game.Relaunch();
        Assert.Equal((level, crystals), (Store.Load()["Level"].Number, Store.Load()["Amount"].Number));
    }

    [Fact]
    public void A_value_of_another_type_reads_as_its_default_and_is_kept_as_it_was()
    {
        // None of these fits an int; 99999999999 is a whole number but lies above 2147483647.
        const string others = """{ "a": 1.5, "b": null, "c": [], "d": 99999999999, "e": { "f": [true] } }""";
        var file = JsonNode.Parse(others)!.AsObject();
        file["Level"] = 3;
        File.WriteAllText(FilePath, file.ToJsonString());

        using (var game = new GameDriver(new GameSetup { DataFolder = _folder.Path, Scene = () => { } }))
        {
            // The default of -1 occurs nowhere in the file, so it can only come from the call.
            Assert.All(new[] { "a", "b", "c", "d", "e" }, key => Assert.Equal(-1, game.StoredInt(key, -1)));
            Assert.Equal(3, game.StoredInt("Level"));
            // One warning for each of the five keys, and none for Level.
            Assert.Equal(5, game.Log.Warnings.Count);
            Preferences.SetInt("Level", 4);
        }

        // Apart from the level, the rewritten file must equal the first one, nested values
        // included.
        file["Level"] = 4;
        Assert.True(JsonNode.DeepEquals(file, JsonNode.Parse(File.ReadAllText(FilePath))));
    }

    [Fact]
    public void A_save_that_was_cut_off_harms_neither_the_next_load_nor_the_next_save()
    {
        Store.TryWrite(Progress);
        // Saves go through a .tmp file beside the target, so one that was cut off leaves such a
        // remnant and an intact main file.
        File.WriteAllText(FilePath + ".tmp", "{ \"Level\": " + new string('9', 500));
        File.WriteAllText(BackupPath + ".tmp", "{");

        Assert.Equal(Progress, Store.Load());
        // The load has removed both remnants.
        Assert.Equal(["preferences.json"], Directory.GetFiles(_folder.Path).Select(Path.GetFileName));
        Assert.True(Store.TryWrite(new Dictionary<string, PreferenceValue>()));
        Assert.Empty(Store.Load());
    }

    [Fact]
    public void A_failed_save_is_logged_leaves_the_old_file_and_is_tried_again()
    {
        // The failed save logs an error, which this test has to allow.
        using var game = new GameDriver(
            new GameSetup { DataFolder = _folder.Path, Stored = Progress, Scene = () => { }, AllowsErrors = true });
        // A folder under the temporary file's name makes the write fail before the old save is
        // touched.
        var obstacle = Directory.CreateDirectory(FilePath + ".tmp");

        Preferences.SetInt("Level", 8);
        Preferences.Save();
        game.WaitFrames();
        Assert.Equal(Progress, Store.Load());
        Assert.Contains("could not be saved", File.ReadAllText(_folder["fendral.log"]));

        obstacle.Delete();
        // Save is not called again: the game has to repeat the failed write by itself.
        game.WaitUntil(() => Store.Load()["Level"] == 8);
    }

    [Fact]
    public void A_data_folder_deleted_under_the_game_is_made_again_by_the_next_save()
    {
        var folder = _folder["data"];
        // A separate reader of the game's file, to see what reached the disk.
        var file = new JsonPreferenceFile(Path.Combine(folder, "preferences.json"), _log);
        using var game = new GameDriver(new GameSetup { DataFolder = folder, Scene = () => { } });

        Preferences.SetInt("Level", 8);
        Directory.Delete(folder, recursive: true);
        // One value is set before the deletion and one after it; the new file must hold both, not
        // just the latest change.
        Preferences.SetString("Name", "Ёж");
        Preferences.Save();
        game.WaitFrames();
        Assert.Equal(new Dictionary<string, PreferenceValue> { ["Level"] = 8, ["Name"] = "Ёж" }, file.Load());

        Directory.Delete(folder, recursive: true);
        Preferences.SetInt("Level", 9);
        // Here the quit alone has to create the folder and write, with no call to Save.
        game.Relaunch();
        Assert.Equal(9, file.Load()["Level"].Number);

        // Nothing has changed since the last write, and yet the quit is all that stands between the values and loss.
        Directory.Delete(folder, recursive: true);
        game.Relaunch();
        Assert.Equal(new Dictionary<string, PreferenceValue> { ["Level"] = 9, ["Name"] = "Ёж" }, file.Load());
    }

    [Fact]
    public void Quitting_flushes_everything_and_a_fatal_stop_what_was_asked_for()
    {
        using var game = GameDriver.ForScene(() => { });

        Preferences.SetInt("Quit", 1);
        // The value was never saved explicitly, so only the flush on quitting can have kept it.
        game.Relaunch();
        Assert.Equal(1, game.StoredInt("Quit"));

        Preferences.SetInt("Fatal", 1);
        Preferences.Save();
        // No frame passes between Save and the halt, so the stop itself must complete the write
        // that is still pending.
        Assert.Throws<FatalStopException>(() => game.Runtime.Halt("The end"));
        Assert.Equal(1, game.Saved["Fatal"]);
    }

    /// <summary>Loads the file as a start of the game does, which keeps it as the backup.</summary>
    private void Start() => _ = new PreferenceStore(Store);
}
