/*
 * Checks how stored preferences and level files decide which board is played. The number tests
 * call Choose, which builds a LevelHolderImpl directly over two shared lists of blank
 * compositions, so a pick can be told only by its reference. The other tests run a game through
 * GameDriver or Boards.Start and judge it by its verdict, its stored values or the message of the
 * exception that stops it.
 */
using Fendral.Engine;
using Fendral.Engine.Ports;
using Fendral.Game.Level;
using Fendral.Game.Level.Data;
using Fendral.Game.Level.Rope;
using Fendral.Game.Shell;
using Fendral.Playtest;
using Fendral.Playtest.Solving;

namespace Fendral.Tests.Game.Level;

public class LevelChoiceTests
{
    private static readonly List<LevelComposition> Levels = Numbered(150);
    private static readonly List<LevelComposition> Rushes = Numbered(8);

    /// <summary>
    /// Tens are rushes and other numbers skip them, so an ordinary index is the level less one,
    /// less the tens passed: 101 - 1 - 10 = 90, and 166 - 1 - 16 = 149, the last of the 150. The
    /// rush rows fit (level / 10 - 1) / 2 rounded down, so 10 and 20 share index 0 and 160 gives 7.
    /// </summary>
    [Theory]
    [InlineData(1, false, 0)]
    [InlineData(10, true, 0)]
    [InlineData(11, false, 9)]
    [InlineData(20, true, 0)]
    [InlineData(30, true, 1)]
    [InlineData(101, false, 90)]
    [InlineData(160, true, 7)]
    [InlineData(166, false, 149)]
    public void Inside_the_sequence_a_level_number_names_one_composition(int level, bool isRush, int index)
    {
        var holder = Choose(new() { ["Level"] = level });

        Assert.Same((isRush ? Rushes : Levels)[index], holder.CurrentLevelComposition);
        Assert.Equal(level, holder.CurrentLeveIndex);
    }

    /// <summary>
    /// With a saved index of 0, level 3 falls back on its place in the sequence, 3 - 1 = 2. A saved
    /// 40 is kept for an ordinary level but lies past the 8 rushes, so level 170 gets rush 0
    /// instead.
    /// </summary>
    [Theory]
    [InlineData(3, 0, false, 2)] // A skipped level has no saved index.
    [InlineData(167, 40, false, 40)]
    [InlineData(170, 3, true, 3)]
    [InlineData(170, 40, true, 0)]
    public void A_replay_builds_the_level_that_was_picked(int picked, int savedIndex, bool isRush, int index)
    {
        var entry = $$"""{"levelNumber":1,"amountStars":0,"levelType":0,"levelIndex":{{savedIndex}}}""";
        var stars = $$"""{"levelMapStars":[{{string.Join(',', Enumerable.Repeat(entry, 200))}}]}""";

        var holder = Choose(new() { ["Level"] = 200, ["SelectedLevel"] = picked, ["LevelMapStars"] = stars });

        Assert.Same((isRush ? Rushes : Levels)[index], holder.CurrentLevelComposition);
        Assert.Equal(picked, holder.CurrentLevelProperties);
    }

    [Theory]
    [InlineData("SelectedLevel", -3)]
    [InlineData("SelectedLevel", 900)]
    [InlineData("Level", -7)]
    [InlineData("SkinBallsId", 900)]
    [InlineData("SkinPointsId", -1)]
    [InlineData("SkinRopeId", 900)]
    [InlineData("BackgroundId", 900)]
    [InlineData("DevelopmentPanelRadioButtonsConfigIndex", 5)]
    public void A_stored_number_out_of_range_still_gives_a_level_that_can_be_won(string key, int value)
    {
        using var game = new GameDriver(new GameSetup { Stored = { [key] = value } }.AtLevel(2));

        Assert.Equal(Verdict.Won, game.Solve());
    }

    [Fact]
    public void Fewer_lives_than_none_are_none_and_send_the_player_to_the_map()
    {
        var setup = new GameSetup { Stored = { ["LivesAmount"] = -4, ["HintsLifeAmount"] = 0, ["CooldownForNewLife"] = 300 } };
        // The or sets the sign bit on the UTC ticks, the pattern that DateTime.ToBinary gives a
        // local time. As the exit is the setup's own present, no time away has earned a life and
        // the full 300 seconds show as 05:00.
        setup.Stored["ExitTime"] = $"{setup.Now.UtcTicks | long.MinValue}";
        using var game = new GameDriver(setup.AtLevel(3));
        game.Expect("05:00");

        Assert.Equal((0, 1), (game.StoredInt("LivesAmount"), game.StoredInt("ShowLevelMap")));
        Assert.Empty(Scene.FindAll<PointBehaviour>());
        Assert.True(game.CanTap("Level3"));
    }

    [Theory]
    [InlineData("""{ "balls": [{ "at": [0, 0] }, { "at": [1] }] }""", "balls[1].at must be")]
    [InlineData("""{ "balls": [{ "colour": "Blue" }] }""", "balls[0].colour is not a known field")]
    [InlineData("""{ "nodes": [{ "color": "Green" }] }""", "nodes[0].color must be")]
    [InlineData("""{ "obstacles": [{ "template": "Moon" }] }""", "obstacles[0].template names no known template")]
    [InlineData("""{ "hints": [{}] }""", "hints[0].through is missing")]
    [InlineData("""{ "type": "LongLevel" }""", "type is not a kind of level that can be played")]
    public void A_bad_level_file_stops_the_game_naming_the_file_and_the_field(string json, string fault)
    {
        var stop = Assert.Throws<FatalStopException>(() => Boards.Start(json));

        Assert.Contains(Campaign.FileOf(2), stop.Message);
        Assert.Contains(fault, stop.Message);
    }

    [Fact]
    public void Two_erasable_objects_with_one_uuid_stop_the_game()
    {
        var json = """{ "obstacles": [{ "uuid": "twin" }, { "uuid": "twin" }] }""";

        Assert.Contains("occurrences of \"twin\"", Assert.Throws<FatalStopException>(() => Boards.Start(json)).Message);
    }

    /// <summary>
    /// The spread fills the list at once, so each index keeps one instance for Assert.Same to
    /// compare.
    /// </summary>
    private static List<LevelComposition> Numbered(int count) => [.. Enumerable.Range(0, count).Select(_ => new LevelComposition())];

    private static LevelHolder Choose(Dictionary<string, PreferenceValue> stored)
    {
        // The holder has to be built while the driver that carries the stored values is alive; the
        // driver is disposed as the method returns.
        using var game = new GameDriver(new GameSetup { Stored = stored, Scene = () => { } });
        return new LevelHolderImpl(new GamePropertiesImpl(), Levels, Rushes);
    }
}
