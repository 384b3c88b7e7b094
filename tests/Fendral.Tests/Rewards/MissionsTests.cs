/*
 * Covers the daily missions from the table they are read from to the record they are stored in.
 * Levels are really played to move the goals, which are then claimed or skipped in the window on
 * the map. Other tests move the clock, damage the stored record or update a player from an older
 * table to the shipped one. Setup puts the small Table in place of the shipped one, Go relaunches
 * into a level or the map, and progress is read either from the JSON under Key or from the goal
 * panels.
 */
using System.Text.Json.Nodes;
using Fendral.Engine;
using Fendral.Engine.Ui;
using Fendral.Game.Rewards.Missions;
using Fendral.Game.Shop.Catalogue;
using Fendral.Playtest.Solving;
using Fendral.Tests.Game.Level;

namespace Fendral.Tests.Rewards;

public sealed class MissionsTests
{
    /// <summary>
    /// The preference that holds the whole record, all days with their goals, as JSON.
    /// </summary>
    private const string Key = "MissionsForDayContainerImpl";
    /// <summary>
    /// A table given under this path in a setup's Assets takes the place of the shipped one, and
    /// removing it brings the shipped one back.
    /// </summary>
    private const string TablePath = "tables/missions.tsv";

    /// <summary>
    /// A header line, then one day per line: its name, three goals and the prize of the day, split
    /// by tabs. In a goal the dots separate currency, target, name, crystals, product and group:
    /// "0.2.Levels.100.0.Diamonds" asks for 2 levels and pays 100 crystals, while
    /// "1.1.Keys.50.201.group-1" asks for 1 key and gives rope 201.
    /// </summary>
    private const string Table =
        "Header\n"
        + "One\t0.2.Levels.100.0.Diamonds\t1.1.Keys.50.201.group-1\t3.2.Run.70.0.Diamonds\t4.3.All.500.201.group-1\n"
        + "Two\t0.7.Levels.110.0.Diamonds\t2.8.Rings.60.0.Diamonds\t3.9.Run.80.0.Diamonds\t4.3.All.600.0.Diamonds\n";

    /// <summary>Days of the table as it was shipped while some goals asked for rings.</summary>
    private const string TableWithRings =
        "Day\tGoal 1\tGoal 2\tGoal 3\tPrize of the day\n"
        + "Day1\t0.5.Levels.150.0.Diamonds\t1.2.Keys.200.0.Diamonds\t3.3.WithoutFail.200.0.Diamonds\t4.3.All.600.201.group-1\n"
        + "Day2\t2.6.Rings.200.0.Diamonds\t3.4.WithoutFail.250.0.Diamonds\t1.2.Keys.200.0.Diamonds\t4.3.All.600.0.Diamonds\n"
        + "Day4\t2.5.Rings.150.0.Diamonds\t0.10.Levels.300.0.Diamonds\t3.3.WithoutFail.200.0.Diamonds\t4.3.All.700.0.Diamonds\n";

    /// <summary>
    /// The solver wins this board and takes its key on the way, so a single win moves both the
    /// level and the key goals.
    /// </summary>
    private static readonly string Winnable = Boards.Json(more: """ "keys": [{ "at": [0, -0.8] }] """);
    /// <summary>What a won level with a key has done for the titles that name it.</summary>
    private static readonly string[] CountedToday = ["LEVELS", "KEYS"];

    /// <summary>
    /// The solver fails on this board, which is what breaks a run of wins.
    /// </summary>
    private static readonly string Hopeless = Boards.Json(balls: """{ "at": [[-2, 3], [0, 3], [2, 3]] }""");

    [Fact]
    public void WinsKeysAndRunsAreCountedAcrossRelaunchesAndPaidOnce()
    {
        var setup = Setup().OnBoard(Winnable, level: 2).OnBoard(Hopeless, level: 3).OnBoard(Winnable, level: 4);
        using var game = new GameDriver(setup);
        // The numbers are levels, keys and the run without failure. The loss on level 3 resets the
        // run alone, and the second key on level 4 does not lift a goal of one key above 1.
        Assert.Equal([1, 1, 1], Play(game, level: 2));
        Assert.Equal([1, 1, 0], Play(game, level: 3));
        Assert.Equal([2, 1, 1], Play(game, level: 4));

        Go(game, level: 9, toMap: true);
        game.Expect("PASS 2 LEVELS WITHOUT FAILURE");
        game.Expect("1/2");
        var before = game.StoredInt("Amount");
        // Two goals are complete, so there are two claims; the run stands at 1/2 and stays open.
        // The game is killed right after, so both payments must be stored by then.
        game.Tap("ClaimButton");
        game.Tap("ClaimButton");
        game.KillAndRelaunch();
        game.Wait(1);
        // The window has already shown itself today, so after the relaunch it stays closed until
        // its button is tapped.
        Assert.False(game.Sees("1/2"));

        game.Tap("ButtonDailyMission");
        game.Wait(1);
        Assert.False(game.CanTap("ClaimButton"));
        // The level goal paid 100. The key goal gave a rope, so the 50 in its table entry are not
        // added as crystals.
        Assert.Equal(before + 100, game.StoredInt("Amount"));
        Assert.True(Owns(201));
    }

    [Fact]
    public void SkippingEveryGoalEarnsTheDayWhoseSkinIsDrawnAgainAndThenOffersTheNext()
    {
        using var game = OnMap();
        foreach (var goal in (int[])[1, 2, 3])
        {
            Assert.False(game.CanTap("ClaimButton", "ResetMissionButton"));
            // A click on the progress of an unfinished goal skips it and pays its reward.
            game.Click(Scene.Find($"MissionPanel{goal}")!.Transform.Find("MissionProgress")!.Position.XY());
        }

        game.Tap("ClaimButton");
        // The key goal and the prize of the day both name rope 201. It is owned by the time the
        // day is claimed, so the prize becomes 202, and two new ropes raise the price by two
        // steps.
        Assert.True(Owns(201) && Owns(202));
        Assert.Equal(2, ShopWrapper.GetCostStep(ProductGroups.Ropes));
        Assert.Equal(3, game.Events().Count(name => name == "Daily Missions Skip Clicked"));
        // A skip is reported as a claim too: three skips and the prize of the day make four.
        Assert.Equal(4, game.Events().Count(name => name == "Daily Missions Claim Clicked"));
        // 100 crystals for the levels and 70 for the run.
        game.WaitUntil(() => game.Texts.Contains("170"));

        game.Tap("ResetMissionButton");
        game.Expect("PASS 7 LEVELS");
        Assert.Contains("600", game.Texts);
        Assert.False(game.CanTap("ResetMissionButton"));
        // The finished day is stored as not taken, so it can be played when the table comes round
        // to it again.
        Assert.False(Record(game)["missionsForDay"]![0]!["isTaken"]!.GetValue<bool>());
    }

    [Fact]
    public void TheRussianWindowSaysEachShippedGoalInTheFormOfItsNumber()
    {
        var setup = new GameSetup { Language = "Russian", Stored = { ["ShowLevelMap"] = 1 } }.AtLevel(9);
        using var game = new GameDriver(setup);
        game.WaitUntil(() => game.CanTap("CloseButton"));

        // Russian nouns change with the number: 2 to 4 take one form and 5 another, so УРОВНЯ goes
        // with 3 and УРОВНЕЙ with 5.
        string[] titles = ["ПРОЙТИ 5 УРОВНЕЙ", "СОБРАТЬ 2 КЛЮЧА", "ПРОЙТИ 3 УРОВНЯ БЕЗ ПРОВАЛА"];
        Assert.Equal(titles, ((int[])[1, 2, 3]).Select(slot => Goal(slot).Title));
        Assert.All(titles, title => Assert.True(game.Sees(title), title));
    }

    /// <summary>
    /// What counts is the date, not the hours: 0.4 of a day stays within the starting date and 0.6
    /// passes midnight. Longer absences, 4 or 31 days, still move on by a single day.
    /// </summary>
    [Theory]
    [InlineData(0.4, 0)]
    [InlineData(0.6, 1)]
    [InlineData(4, 1)]
    [InlineData(31, 1)]
    public void AnyOtherDateMovesOnByOneDay(double daysAway, int day)
    {
        using var game = OnMap();
        game.Relaunch(after: TimeSpan.FromDays(daysAway));
        Assert.Equal(day, Record(game)["numberMissionsDay"]!.GetValue<int>());

        game.Relaunch(after: TimeSpan.FromDays(1));
        // The table has two days, so the next one is the other: 0 leads to 1, and 1 leads back to
        // 0.
        Assert.Equal(1 - day, Record(game)["numberMissionsDay"]!.GetValue<int>());
    }

    [Fact]
    public void TheCountdownRunsOutInAnOpenWindowAndTheDayChangesOnce()
    {
        // Five and a half seconds before midnight, which leaves time for the window to open and
        // the last seconds to be seen.
        using var game = OnMap(Setup() with { Now = new(2026, 3, 2, 23, 59, 54, 500, TimeSpan.Zero) });
        game.Expect("00:00:02");
        game.Expect("PASS 7 LEVELS");
        // The start of a fresh countdown, matched without its last digit because the exact second
        // may vary.
        game.Expect("23:59:5");

        game.Relaunch();
        // A second change on relaunch would have led back to day 0 of the two.
        Assert.Equal(1, Record(game)["numberMissionsDay"]!.GetValue<int>());
    }

    /// <summary>
    /// Broken JSON, no list of days, a day number past the last of two (0 and 1), an empty goal, an
    /// unknown currency and a missing group. A record that parses can still be unusable, so its
    /// content has to be checked as well.
    /// </summary>
    [Theory]
    [InlineData("{\"missionsForDay\"", "{{")]
    [InlineData("\"missionsForDay\":[", "\"missionsForDay\":null,\"other\":[")]
    [InlineData("\"numberMissionsDay\":0", "\"numberMissionsDay\":2")]
    [InlineData("\"missionsList\":[", "\"missionsList\":[null,")]
    [InlineData("\"currencyId\":2", "\"currencyId\":6")]
    [InlineData("\"groupId\":\"Diamonds\"", "\"groupId\":null")]
    public void ADamagedRecordIsReplacedWithAWarning(string good, string bad)
    {
        using var game = OnMap();
        // The text to replace must occur in a fresh record exactly as written. If it did not, the
        // record would stay intact and no warning would be logged.
        game.Runtime.Preferences.Set(Key, game.StoredString(Key).Replace(good, bad));
        game.Relaunch();

        game.Expect("PASS 2 LEVELS");
        Assert.Contains(game.Log.Warnings, warning => warning.Contains(Key));
    }

    [Fact]
    public void TheShippedTableCanBeFinishedByPlayingAndIsStoredUnderItsFixedNames()
    {
        using var game = new GameDriver();
        var days = DailyMissionsParser.Parse(Device.Assets.ReadText(TablePath)!).MissionsForDay;
        Assert.True(days.Count >= 14);
        // Goals use currencies 0 to 3; the 4 in the table belongs to the prize of the day.
        Assert.All(days.SelectMany(day => day.MissionsList), goal => Assert.InRange(goal.CurrencyId, 0, 3));
        Assert.All(days, day => Assert.Contains(
            ProductCatalogue.Products, product => (product.Id, product.GroupId) == (day.ProductId, day.GroupId)));

        var stored = Record(game)["missionsForDay"]![0]!;
        // Players' records are stored under exactly these names, in this order and spelling.
        // Renaming a member would cut them off from their progress.
        Assert.Equal(
            "currencyId currentMissionName dateStart firstShow firstShowing groupId isComplete isTaken missionsList "
            + "productId rewardCount umberAwardsReceived",
            Names(stored));
        Assert.Equal(
            "currencyId currentMissionName currentValue finishValue groupId isComplete isTaken productId rewardCount",
            Names(stored["missionsList"]![0]!));
        // A day that lacks one of its goals is refused, not read as a shorter day.
        Assert.Throws<FormatException>(() => DailyMissionsParser.Parse(Table.Replace("\t3.9.Run.80.0.Diamonds", "")));
    }

    [Fact]
    public void EveryShippedDayCountsWhatItsGoalsSay()
    {
        // Each day one level is won, with one key: a goal that names levels or keys comes one step, any other none.
        using var game = new GameDriver(new GameSetup().OnBoard(Winnable, level: 2));
        var days = DailyMissionsParser.Parse(Device.Assets.ReadText(TablePath)!).MissionsForDay.Count;
        var wrong = new List<string>();
        for (var day = 0; day < days; day++)
        {
            // A level gives its key once.
            game.Runtime.Preferences.Set("KeyWasFound2", 0);
            // The first pass stays on the starting date, so that the first day of the table is
            // tested too.
            Go(game, level: 2, after: TimeSpan.FromDays(day == 0 ? 0 : 1));
            game.Solve();
            var today = game.Setup.Now + TimeSpan.FromDays(day);
            // Marks the calendar bonus as taken today, so that its popup does not come up in place
            // of the missions window.
            game.Runtime.Preferences.Set("DailyBonusMonthLastDayOfYear", today.DayOfYear);
            Go(game, level: 9, toMap: true);
            game.WaitUntil(() => game.CanTap("CloseButton"));
            foreach (var goal in (int[])[1, 2, 3])
            {
                var panel = Scene.Find($"MissionPanel{goal}")!.Transform;
                var title = panel.Find("MissionName")!.SceneObject.Get<Label>()!.Text;
                var progress = panel.Find("MissionProgress/Progress/Bar/Text")!.SceneObject.Get<Label>()!.Text;
                // "PASS 2 LEVELS WITHOUT FAILURE" also names levels, so the one win counts for it
                // as well.
                var done = CountedToday.Any(what => title.Contains(what, StringComparison.Ordinal)) ? 1 : 0;
                if (!game.Sees(title) || !progress.StartsWith($"{done}/", StringComparison.Ordinal))
                {
                    // Mismatches are collected, so that a failure lists all the wrong days at
                    // once.
                    wrong.Add($"day {day + 1}: {title} at {progress}");
                }
            }
        }

        Assert.Empty(wrong);
    }

    [Fact]
    public void ADayStoredWithRingsCountsTheLevelsItCountedAlready()
    {
        // Three of the six rings were counted. After the update the goal asks for six levels and
        // keeps its count, so it shows 3/6.
        using var game = UpdatedOnDayTwo((_, rings) => rings["currentValue"] = 3);
        game.Tap("ButtonDailyMission");
        game.Expect("PASS 6 LEVELS");
        Assert.DoesNotContain(game.Texts, text => text.Contains("RINGS", StringComparison.Ordinal));
        Assert.Equal(("PASS 6 LEVELS", "3/6"), Goal(1));

        // Every day is rebuilt from the shipped day of its name; the one without rings is left alone.
        Assert.Equal(
            ["0.5 1.2 3.3", "0.6 3.4 1.2", "0.5 1.3 3.3"],
            Record(game)["missionsForDay"]!.AsArray().Select(day => string.Join(' ', day!["missionsList"]!.AsArray()
                .Select(goal => $"{goal!["currencyId"]}.{goal["finishValue"]}"))));

        // One more win must move the converted goal from 3 to 4, which shows that it now counts
        // levels.
        Go(game, level: 2);
        game.Solve();
        Go(game, level: 9, toMap: true);
        game.Tap("ButtonDailyMission");
        game.Expect("4/6");
        Assert.Equal(("PASS 6 LEVELS", "4/6"), Goal(1));
    }

    [Fact]
    public void AClaimedRingsGoalStaysClaimedAndTheDayKeepsItsCount()
    {
        // The goal is complete, claimed and paid with rope 202, and the day remembers one award
        // received.
        using var game = UpdatedOnDayTwo((day, rings) =>
        {
            day["umberAwardsReceived"] = 1;
            (rings["currentValue"], rings["isComplete"], rings["isTaken"]) = (6, true, true);
            (rings["productId"], rings["groupId"]) = (202, "group-1");
        });
        var before = game.StoredInt("Amount");
        game.Tap("ButtonDailyMission");
        game.Expect("PASS 6 LEVELS");
        Assert.True(Scene.Find("MissionPanel1")!.Transform.Find("MissionProgress/Passed")!.SceneObject.IsActiveInHierarchy);
        Assert.False(game.CanTap("ClaimButton"));

        var day = Record(game)["missionsForDay"]![1]!;
        var goal = day["missionsList"]![0]!;
        // The currency has turned from rings (2) to levels (0), while the progress, the claim and
        // the rope already given are kept rather than taken from the shipped table.
        Assert.Equal(
            (0, 6, true, true, 202, "group-1", 1),
            (goal["currencyId"]!.GetValue<int>(), goal["currentValue"]!.GetValue<int>(),
                goal["isComplete"]!.GetValue<bool>(), goal["isTaken"]!.GetValue<bool>(),
                goal["productId"]!.GetValue<int>(), goal["groupId"]!.GetValue<string>(),
                day["umberAwardsReceived"]!.GetValue<int>()));
        Assert.Equal(before, game.StoredInt("Amount"));
    }

    private static GameSetup Setup() => new() { Assets = { [TablePath] = Table } };

    /// <summary>The window has opened by itself.</summary>
    private static GameDriver OnMap(GameSetup? setup = null, string firstGoal = "PASS 2 LEVELS")
    {
        // The stored values are replaced as a whole: anything the given setup had in Stored is
        // lost here, while its other settings remain.
        var game = new GameDriver(((setup ?? Setup()) with { Stored = new() { ["ShowLevelMap"] = 1 } }).AtLevel(9));
        game.Wait(1);
        Assert.True(game.Sees(firstGoal));
        return game;
    }

    /// <summary>
    /// A player who began on the table with rings, with its second day current and as given (with its rings goal),
    /// back on the map after an update to the shipped table.
    /// </summary>
    private static GameDriver UpdatedOnDayTwo(Action<JsonNode, JsonNode> rings)
    {
        var setup = new GameSetup { Assets = { [TablePath] = TableWithRings } }.OnBoard(Winnable, level: 2);
        var game = OnMap(setup, "PASS 5 LEVELS");
        var record = Record(game);
        var days = record["missionsForDay"]!;
        record["numberMissionsDay"] = 1;
        // The second day takes over the start of the first, so that it counts as today's and the
        // relaunch does not move on to another day.
        days[1]!["dateStart"] = days[0]!["dateStart"]!.GetValue<long>();
        days[1]!["firstShowing"] = true;
        // The caller changes the day and its first goal, the one for rings, before the record is
        // written back.
        rings(days[1]!, days[1]!["missionsList"]![0]!);
        game.Runtime.Preferences.Set(Key, record.ToJsonString());

        // The update itself: without this entry the next launch reads the shipped table and meets
        // the old record.
        game.Setup.Assets.Remove(TablePath);
        game.Relaunch();
        return game;
    }

    /// <returns>The title and the progress of a goal's panel.</returns>
    private static (string Title, string Progress) Goal(int slot)
    {
        // Reads the labels straight from the scene, whether or not they can be seen, so callers
        // first wait for the window.
        var panel = Scene.Find($"MissionPanel{slot}")!.Transform;
        return (panel.Find("MissionName")!.SceneObject.Get<Label>()!.Text,
            panel.Find("MissionProgress/Progress/Bar/Text")!.SceneObject.Get<Label>()!.Text);
    }

    /// <summary>
    /// Writes the preferences before the relaunch, since the game picks its level and screen as it
    /// starts. Without a value for after, no time passes.
    /// </summary>
    private static void Go(GameDriver game, int level, bool toMap = false, TimeSpan after = default)
    {
        game.Runtime.Preferences.Set("Level", level);
        game.Runtime.Preferences.Set("ShowLevelMap", toMap ? 1 : 0);
        game.Relaunch(after);
    }

    /// <returns>How far each goal has come afterwards.</returns>
    private static IEnumerable<int> Play(GameDriver game, int level)
    {
        Go(game, level);
        game.Solve();
        // Reads the first day of the table, so the counts are meaningful only while that day is
        // current.
        return Record(game)["missionsForDay"]![0]!["missionsList"]!.AsArray()
            .Select(goal => goal!["currentValue"]!.GetValue<int>());
    }

    /// <summary>
    /// Parsed afresh on each call. Changes to the result reach the game only if they are written
    /// back under Key and the game is relaunched.
    /// </summary>
    private static JsonNode Record(GameDriver game) => JsonNode.Parse(game.StoredString(Key))!;

    private static string Names(JsonNode record) => string.Join(' ', record.AsObject().Select(member => member.Key));

    private static bool Owns(int rope) => ShopWrapper.GetPurchaseStatus(ProductGroups.Ropes, rope);
}
