using Fendral.Desktop.Files;
using Fendral.Engine;
using Fendral.Engine.Ports;
using Fendral.Playtest.StandIns;

namespace Fendral.Tests.Desktop.Files;

public sealed class PreferenceFileTests : IDisposable
{
    private static readonly Dictionary<string, PreferenceValue> Progress =
        new() { ["Level"] = -7, ["Name"] = "\"Ёж\" 7" };

    private readonly TemporaryFolder _folder = new();
    private readonly RecordingLog _log = new();

    private string FilePath => _folder["preferences.json"];

    private JsonPreferenceFile Store => new(FilePath, _log);

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("")]
    [InlineData("{ \"Level\": 9, \"Na")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    public void An_unreadable_file_is_set_aside_and_the_last_one_that_loaded_is_used(string damaged)
    {
        Store.TryWrite(Progress);
        Store.Load();

        for (var time = 1; time <= 2; time++)
        {
            File.WriteAllText(FilePath, damaged);
            Assert.Equal(Progress, Store.Load());
        }

        Assert.Equal(Progress, Store.Load());
        Assert.Equal([damaged, damaged], Directory.GetFiles(_folder.Path, "*unreadable*").Select(File.ReadAllText));
        Assert.NotEmpty(_log.Warnings);
        Assert.Empty(_log.Errors);
    }

    [Fact]
    public void A_value_of_another_type_is_dropped_alone()
    {
        File.WriteAllText(FilePath, """{ "a": 1.5, "b": null, "c": [], "d": 99999999999, "Level": 3 }""");

        Assert.Equal(new Dictionary<string, PreferenceValue> { ["Level"] = 3 }, Store.Load());
        Assert.Equal(4, _log.Warnings.Count);
    }

    [Fact]
    public void A_save_that_was_cut_off_harms_neither_the_next_load_nor_the_next_save()
    {
        Store.TryWrite(Progress);
        File.WriteAllText(FilePath + ".tmp", "{ \"Level\": " + new string('9', 500));

        Assert.Equal(Progress, Store.Load());
        Assert.True(Store.TryWrite(new Dictionary<string, PreferenceValue>()));
        Assert.Empty(Store.Load());
    }

    [Fact]
    public void A_failed_save_is_logged_leaves_the_old_file_and_is_tried_again()
    {
        using var game = new GameDriver(
            new GameSetup { DataFolder = _folder.Path, Stored = Progress, Scene = () => { }, AllowsErrors = true });
        var obstacle = Directory.CreateDirectory(FilePath + ".tmp");

        Preferences.SetInt("Level", 8);
        Preferences.Save();
        game.WaitFrames();
        Assert.Equal(Progress, Store.Load());
        Assert.Contains("could not be saved", File.ReadAllText(_folder["fendral.log"]));

        obstacle.Delete();
        game.WaitUntil(() => Store.Load()["Level"] == 8);
    }

    [Fact]
    public void Quitting_flushes_everything_and_a_fatal_stop_what_was_asked_for()
    {
        using var game = GameDriver.ForScene(() => { });

        Preferences.SetInt("Quit", 1);
        game.Relaunch();
        Assert.Equal(1, game.StoredInt("Quit"));

        Preferences.SetInt("Fatal", 1);
        Preferences.Save();
        Assert.Throws<FatalStopException>(() => game.Runtime.Halt("The end"));
        Assert.Equal(1, game.Saved["Fatal"]);
    }
}
