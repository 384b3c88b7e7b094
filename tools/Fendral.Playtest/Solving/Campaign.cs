using System.Text.Json;
using Fendral.Desktop.Files;
using Fendral.Engine.Ports;
using Fendral.Game.Level.Data;
using Fendral.Game.Level;
using Fendral.Game.Rewards.Missions;
using Fendral.Game.Shell;

namespace Fendral.Playtest.Solving;

/// <summary>The levels that the game ships with, and ways to start on any of them.</summary>
public static class Campaign
{
    public static IReadOnlyList<string> Files { get; } = AssetFolder.Shipped.List(LevelHolderBehaviour.LevelsFolder);

    /// <summary>Every level number before the game begins to draw by lot.</summary>
    public static IEnumerable<int> Levels => Enumerable.Range(1, LevelHolderImpl.EndOfSequence(Files.Count) - 1);

    public static bool IsRush(int level) => LevelHolderImpl.IsCrystalRush(level);

    /// <summary>The files in the order of the second level set.</summary>
    public static IReadOnlyList<string> SecondSetFiles { get; } =
        LevelHolderBehaviour.SecondOrderOf(Files, AssetFolder.Shipped.ReadText(LevelHolderBehaviour.SecondSetTable));

    /// <summary>The file of an ordinary level of the first set, or of the second.</summary>
    public static string FileOf(int level, int set = 0) =>
        (set == 0 ? Files : SecondSetFiles)[LevelHolderImpl.SequenceIndex(level)];

    /// <summary>A player who has given consent, knows the tools and stands at a level. What the setup stores itself wins.</summary>
    public static GameSetup AtLevel(this GameSetup setup, int level)
    {
        var stored = new GameSetup().Stored;
        (stored["Level"], stored["FirstRunning"], stored["IsSignGDPR"]) = (level, 0, 1);
        (stored["HintGuide"], stored["EraserRubberGuide"]) = (1, 1);
        return setup with
        {
            Stored = setup.Stored.UnionBy(stored, pair => pair.Key).ToDictionary(),
            SkipsLoadingScreen = true,
        };
    }

    /// <summary>
    /// A player who has come to a level the long way: every earlier level won, with its stars on the map, and the
    /// savings of such a player.
    /// </summary>
    public static GameSetup LateInGame(this GameSetup setup, int level)
    {
        var random = new Random(setup.Seed);
        var sequenceEnd = LevelHolderImpl.EndOfSequence(Files.Count);
        var statuses = Enumerable.Range(1, level - 1).Select(played => new
        {
            levelNumber = played,
            amountStars = random.Next(1, 4),
            levelType = (int)(IsRush(played) ? LevelType.CrystalRush : LevelType.SimpleLevel),
            levelIndex = played < sequenceEnd ? played : random.Next(Files.Count - 1),
        }).ToList();
        var history = new Dictionary<string, PreferenceValue>
        {
            ["LevelMapStars"] = JsonSerializer.Serialize(new { levelMapStars = statuses }),
            ["StarsAmount"] = statuses.Sum(status => status.amountStars),
            ["Amount"] = 40 * level,
            ["AmountHints"] = 4,
            ["AmountRubbers"] = 3,
            ["ChestRoomKeysAmount"] = 2,
            ["IqCount"] = 20 * level,
        };
        return setup.AtLevel(level) with
        {
            Stored = setup.AtLevel(level).Stored.UnionBy(history, pair => pair.Key).ToDictionary(),
        };
    }

    /// <summary>A player who has seen today's missions, so that their window does not open over the map.</summary>
    public static GameSetup WithMissionsSeen(this GameSetup setup)
    {
        var text = AssetFolder.Shipped.ReadText(DailyMissionsReferenceHolderMono.TablePath)!;
        var table = DailyMissionsParser.Parse(text);
        table.CurrentMissionsForDay.ShownToday = true;
        table.CurrentMissionsForDay.DateStart = TimeZoneInfo.ConvertTime(setup.Now, setup.TimeZone).Ticks;
        var record = StoredJson.ToText(table);
        return setup with { Stored = new(setup.Stored) { [MissionsForDayContainerSaverImpl.Key] = record } };
    }

    /// <summary>A player at a level without a tutorial, whose file has been replaced by this text.</summary>
    public static GameSetup OnBoard(this GameSetup setup, string levelJson, int level = 2) =>
        setup.AtLevel(level) with { Assets = new(setup.Assets) { [FileOf(level)] = levelJson } };
}
