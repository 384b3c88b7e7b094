/*
 * Checks that a win is settled once and for all, at whatever moment the game is closed after it. A
 * test wins a level, stops at a chosen moment, closes the game in one of two ways and compares
 * what the next run shows and stores with what was there before. WinAndStop leads to the moment
 * and returns the crystals due by then, Close starts the game anew, and OpenedLevel finds the way
 * from there to a board. A last test drives the sums against the largest int.
 */
using System.Text.Json.Nodes;
using Fendral.Engine;
using Fendral.Engine.Ui;
using Fendral.Game.Finishes.Wheel;
using Fendral.Playtest.Finishes;
using Fendral.Playtest.Solving;

namespace Fendral.Tests.Game.Screens;

public sealed class WinSettlementTests
{
    private const int LevelReward = 300;
    /// <summary>
    /// A win adds 5 to the bar. From 95 that fills it, and it starts over at 0, where the other
    /// cases end at 5.
    /// </summary>
    private const int FullBar = 95;
    private const int ThreeKeys = 3;
    private const int WheelLevel = 37;
    private const int RushLevel = 10;
    private const string MapTutorial = "Press this button to start the next level";

    /// <summary>Goals of a day: two levels, a key, two levels in a row.</summary>
    private const string Missions =
        "Day\tGoal 1\tGoal 2\tGoal 3\tPrize of the day\n"
        + "One\t0.2.Levels.100.0.Diamonds\t1.1.Keys.50.0.Diamonds\t3.2.Run.70.0.Diamonds\t4.3.All.500.0.Diamonds\n";

    /// <summary>
    /// How far the player has got when the game is closed. A moment without a case of its own in
    /// WinAndStop means the win screen as it first appears.
    /// </summary>
    public enum Moment
    {
        OnTheScreen,
        AfterTheOffer,
        AfterLeaving,
        InTheChestRoom,
        OnTheChestBox,
        DuringAFinish,
        AfterACrystalRush,
    }

    /// <summary>
    /// Pairs every moment with both ways of closing, so seven moments give fourteen cases and a new
    /// moment is covered as soon as it is added.
    /// </summary>
    public static TheoryData<Moment, bool> Closes()
    {
        var closes = new TheoryData<Moment, bool>();
        foreach (var moment in Enum.GetValues<Moment>())
        {
            closes.Add(moment, false);
            closes.Add(moment, true);
        }

        return closes;
    }

    [Theory]
    [MemberData(nameof(Closes))]
    public void AWinThatTheGameIsClosedOnStaysWonAndCountsEachPartOnce(Moment moment, bool kills)
    {
        var level = moment switch
        {
            Moment.DuringAFinish => WheelLevel,
            Moment.AfterACrystalRush => RushLevel,
            _ => 1,
        };
        var setup = new GameSetup
        {
            Assets = { ["tables/missions.tsv"] = Missions },
            Stored =
            {
                ["ChestBoxProgress"] = moment == Moment.OnTheChestBox ? FullBar : 0,
                ["ChestRoomKeysAmount"] = moment == Moment.InTheChestRoom ? ThreeKeys : 0,
            },
        };
        using var game = new GameDriver(setup.AtLevel(level));
        var crystals = WinAndStop(game, moment);
        // Taken before the close, since the test has no fixed number for the IQ and can only ask
        // that it stays the same.
        var iq = game.StoredInt("IqCount");

        Close(game, kills);
        Assert.Equal(level + 1, OpenedLevel(game));
        Assert.Equal(level + 1, game.StoredInt("Level"));
        Assert.Equal(crystals, game.StoredInt("Amount"));
        // One win brings three stars, so a win settled twice would show 6 here, and one that was
        // lost would show 0.
        Assert.Equal(3, game.StoredInt("StarsAmount"));
        Assert.Equal(iq, game.StoredInt("IqCount"));
        Assert.Equal(moment == Moment.OnTheChestBox ? 0 : 5, game.StoredInt("ChestBoxProgress"));
        Assert.Equal((1, 1), LevelGoals(game));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AReplayThatTheGameIsClosedOnLeavesTheStoredLevelAndCountsItsStarsAgain(bool kills)
    {
        var setup = new GameSetup().LateInGame(12);
        // The game opens on a replay of level 3, while 12 remains the stored level.
        setup.Stored["SelectedLevel"] = 3;
        using var game = new GameDriver(setup);
        // A late game already has stars and crystals, so the test compares what is added and not
        // the totals.
        var (stars, crystals) = (game.StoredInt("StarsAmount"), game.StoredInt("Amount"));
        Assert.Equal(Verdict.Won, game.Solve());
        game.Expect($"+{LevelReward}");

        Close(game, kills);
        game.AwaitBoard();
        Assert.Equal((12, 12, 0), (ShownLevel(), game.StoredInt("Level"), game.StoredInt("SelectedLevel")));
        Assert.Equal((stars + 3, crystals + LevelReward), (game.StoredInt("StarsAmount"), game.StoredInt("Amount")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFifthLevelThatTheGameIsClosedOnGoesOnByWayOfTheMapAsLeavingItWould(bool kills)
    {
        using var game = new GameDriver(new GameSetup().AtLevel(5).WithMissionsSeen());
        Assert.Equal(Verdict.Won, game.Solve());
        game.Expect("WORLD RANKING");

        Close(game, kills);
        // Leaving the ranking after level 5 leads to the map with its tutorial. The close must
        // lead there too, and not straight to level 6.
        game.Expect(MapTutorial);
        game.Tap("ButtonPlay");
        game.AwaitBoard();
        Assert.Equal(6, ShownLevel());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SumsThatWouldPassTheLargestIntStopThereAndARestartTakesBackWhatWasAdded(bool restarts)
    {
        // Each sum starts so near the limit that one win would pass it: 300 crystals where 100
        // fit, three stars where one fits, 5 on the bar where 2 fit.
        var stored = new Dictionary<string, int>
        {
            ["Amount"] = int.MaxValue - 100,
            ["StarsAmount"] = int.MaxValue - 1,
            ["ChestBoxProgress"] = int.MaxValue - 2,
            ["IqCount"] = int.MaxValue - 5,
        };
        var setup = new GameSetup();
        foreach (var (key, value) in stored)
        {
            setup.Stored[key] = value;
        }

        using var game = new GameDriver(setup.AtLevel(1));
        var lowest = long.MaxValue;
        // Looks at both labels after every frame, because an overflow might show only while they
        // count up. A label without a number reads as the largest long and so cannot lower the
        // result.
        game.FrameEnded += () =>
            lowest = Math.Min(lowest, Math.Min(Shown("PanelDiamondNumber"), Shown("PanelStarNumber")));
        Assert.Equal(Verdict.Won, game.Solve());
        game.Expect($"+{LevelReward}");
        // All four sums must stop exactly at the limit; one that wrapped round would be negative.
        Assert.Equal([int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue], stored.Keys.Select(game.StoredInt));

        if (restarts)
        {
            // The stars and the IQ stay counted, as for every win; what the win paid goes back as it was.
            game.Tap("ButtonRestart");
            game.AwaitBoard();
            Assert.Equal(
                [stored["Amount"], int.MaxValue, stored["ChestBoxProgress"], int.MaxValue],
                stored.Keys.Select(game.StoredInt));
            Assert.Equal(stored["Amount"], Shown("PanelDiamondNumber"));
            return;
        }

        game.Tap("ButtonNoThanks");
        game.WaitUntil(() => Shown("PanelDiamondNumber") == int.MaxValue && Shown("PanelStarNumber") == int.MaxValue);
        // The smallest starting value is 100 below the limit, so any lower number was never a true
        // sum.
        Assert.True(lowest >= int.MaxValue - 100, $"A label showed {lowest}.");
    }

    /// <returns>The crystals that the win has brought by then.</returns>
    private static int WinAndStop(GameDriver game, Moment moment)
    {
        if (moment == Moment.DuringAFinish)
        {
            // Only the hints are traced here, so that the test takes over as soon as the wheel
            // appears and can stop before the win is shown.
            new RopePlayer(game, game.AwaitBoard()).TraceHints();
            game.WaitUntil(() => FinishPlayer.Stage is WheelFinishView);
            var wheel = (WheelFinishView)FinishPlayer.Stage!;

            // Every shot is spent; the wheel reports its reward a second later.
            new FinishPlayer(game).Play();
            Assert.False(game.ShownVerdict() == Verdict.Won);
            // The win screen has not come up yet, so the sum is put together from the reward of
            // the level and the result that the wheel shows.
            return LevelReward + int.Parse(wheel.ResultCounter[0].Text);
        }

        Assert.Equal(Verdict.Won, game.Solve());
        game.Expect("GET x5");
        // The label reads like "+300", and the sign is cut off before parsing.
        var reward = int.Parse(Scene.Find("TextDiamondsNumber")!.Get<Label>()!.Text.TrimStart('+'));
        switch (moment)
        {
            case Moment.AfterTheOffer:
                game.Tap("GET x5");
                game.Expect($"+{5 * reward}");
                // The offer pays five times the reward in all, not five times on top of it: 300
                // becomes 1500.
                return 5 * reward;
            case Moment.AfterLeaving:
                game.Tap("ButtonNoThanks");
                break;
            case Moment.InTheChestRoom:
                game.Tap("ButtonNoThanks");
                // Three stored keys are what bring up this room after leaving; the case exists to
                // close the game inside it.
                game.Expect("CHEST ROOM");
                break;
            case Moment.OnTheChestBox:
                game.Tap("ButtonNoThanks");
                game.Expect("FREE GIFT");
                break;
        }

        return reward;
    }

    private static void Close(GameDriver game, bool kills)
    {
        if (kills)
        {
            game.KillAndRelaunch();
        }
        else
        {
            game.Relaunch();
        }
    }

    /// <returns>How far the day's goals of levels, and of levels in a row, have come.</returns>
    private static (int Levels, int InARow) LevelGoals(GameDriver game)
    {
        // Reads the stored record itself, so the goals are checked as they were saved. Index 0 is
        // the goal of two levels and index 2 that of two in a row; the key goal between them is
        // passed over.
        var record = JsonNode.Parse(game.StoredString("MissionsForDayContainerImpl"))!;
        var goals = record["missionsForDay"]![0]!["missionsList"]!;
        return (goals[0]!["currentValue"]!.GetValue<int>(), goals[2]!["currentValue"]!.GetValue<int>());
    }

    /// <summary>The level that the game opens on after the close, by way of the map where going on leads there.</summary>
    private static int OpenedLevel(GameDriver game)
    {
        // Either may come first: some closes lead straight to a board, others to the map, where
        // ButtonPlay has to be tapped.
        game.WaitUntil(() => game.IsBoardOpen() || game.CanTap("ButtonPlay"), awaited: "a level or the map");
        if (!game.IsBoardOpen())
        {
            // The day's missions may come up over the map.
            if (game.TryWaitUntil(() => game.CanTap("CloseButton"), seconds: 3))
            {
                game.Tap("CloseButton");
            }

            game.Tap("ButtonPlay");
        }

        game.AwaitBoard();
        return ShownLevel();
    }

    private static int ShownLevel() => int.Parse(TopBar("TextLevelNumber").Split(' ')[^1]);

    /// <summary>A number that a panel of the top bar shows, or the largest long while it shows none.</summary>
    private static long Shown(string panel) => long.TryParse(TopBar(panel), out var shown) ? shown : long.MaxValue;

    /// <summary>
    /// Looks in the children as well, since a panel such as PanelDiamondNumber need not carry the
    /// label itself. A missing part throws.
    /// </summary>
    private static string TopBar(string part) =>
        Scene.Find("ReusableUI")!.Transform.Find(part)!.SceneObject.GetInChildren<Label>()!.Text;
}
