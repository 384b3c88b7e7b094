/*
 * Plays the real game through GameDriver and checks the level map: which stops can be tapped,
 * where the road stands and which level a tap leads to. OpenMap brings most tests there; the tests
 * of the tutorial and of ads start their own driver and reach the map from a level. Stops, Stop
 * and HeightOf look into the current scene at each call, so they work only while a map is in it.
 * PlayedLevel goes the other way: it waits for a board and reads the level from its label, which
 * tells a replay from the stored level.
 */
using System.Numerics;
using Fendral.Desktop.StandIns.Ads;
using Fendral.Engine;
using Fendral.Engine.Ui;
using Fendral.Game.Level.Data;
using Fendral.Game.Screens.Map;
using Fendral.Game.Shell;
using Fendral.Game.Shell.Screens.Kit;
using Fendral.Playtest.Solving;
using Fendral.Tests.Game.Level;
using Fendral.Tests.Ranking;

namespace Fendral.Tests.Game.Screens;

public sealed class LevelMapTests
{
    private const string Tutorial = "Press this button to start";
    private const string ReturnButton = "ButtonReturnCurrentLevel";

    private static LevelMapScreenReferenceHolderMono Map =>
        Scene.Find(LevelMapScreenLayout.ObjectName)!.Get<LevelMapScreenReferenceHolderMono>()!;

    /// <summary>
    /// Inactive parts are searched too, so stops that are switched off while out of view are still
    /// found. OfType drops the nulls of parts that carry no MapButton.
    /// </summary>
    private static IEnumerable<MapButton> Stops => Map.BackGroundScrollRect.Content
        .SelfAndDescendants(includeInactive: true)
        .Select(part => part.SceneObject.Get<MapButton>())
        .OfType<MapButton>();

    [Theory]
    [InlineData("ButtonPlay")]
    [InlineData("Level6")]
    public void AfterLevelFiveTheTutorialLeavesTwoWaysIntoLevelSix(string way)
    {
        using var game = new GameDriver(new GameSetup().AtLevel(5));
        game.Solve();
        game.Expect("WORLD RANKING");
        // Read before the sound of the new position, so that the smaller number afterwards proves
        // that the player's row has climbed.
        var rank = RankingScene.PlayerRow.Number;
        game.WaitUntil(() => game.Sounds.Any(sound => sound.Name == "RankingTableNewPosition"));
        Assert.True(RankingScene.PlayerRow.Number < rank);

        game.Tap("ButtonNoThanks");
        game.Expect(Tutorial, seconds: 20);

        var height = HeightOf(6);
        // A drag of four units that must not move the road at all: during the tutorial the height
        // is compared without a tolerance.
        game.Drag(new Vector2(2, 2), new Vector2(2, -2));
        Assert.Equal(height, HeightOf(6));
        Assert.True(game.CanTap("ButtonPlay") && game.CanTap("Level6"));
        Assert.False(game.CanTap("Level5", "ButtonShop", "ButtonBuyLife", "ButtonStartGame"));

        game.Tap(way);
        Assert.Equal(6, PlayedLevel(game));
    }

    [Theory]
    [InlineData("won")]
    [InlineData("skipped")]
    [InlineData("abandoned")]
    public void AReplayLeavesTheStoredLevelAlone(string outcome)
    {
        // Only the skipped case adds these three positions to the board of level 3, because
        // SkipButton has to be on offer after Solve. The other cases leave the board as it is.
        var strays = outcome == "skipped" ? """{ "at": [[2.2, 3], [1.5, 3], [0.8, 3]] }""" : "";
        using var game = OpenMap(12, new() { Assets = { [Campaign.FileOf(3)] = Boards.Json(strays) } });
        // Negative notches lead back to lower levels. From level 12 the road has to turn before
        // Level3 can be tapped.
        Turn(game, notches: -7);
        game.Tap("Level3");
        Assert.Equal(3, PlayedLevel(game));

        if (outcome == "abandoned")
        {
            // The replay is left by way of the map, where ButtonPlay has to lead to the stored
            // level 12 and not back to level 3.
            game.Tap("LevelMapButton");
            game.WaitUntil(() => game.CanTap("Level12"));
            game.Tap("ButtonPlay");
        }
        else
        {
            game.Solve();
            game.Tap(outcome == "won" ? "ButtonNoThanks" : "SkipButton");
        }

        // SelectedLevel holds the level being replayed and 0 when there is none. Waiting for the 0
        // keeps PlayedLevel from reading the replay's own board.
        game.WaitUntil(() => game.StoredInt("SelectedLevel") == 0);
        game.Wait(1);
        Assert.Equal((12, 12), (PlayedLevel(game), game.StoredInt("Level")));
        // The list counts from zero, so index 2 is level 3. A fresh GamePropertiesImpl shows what
        // was kept, and only the won replay leaves stars.
        Assert.Equal(outcome == "won" ? 3 : 0, new GamePropertiesImpl().LevelStatusList[2].AmountStars);
    }

    [Theory]
    [InlineData(9)]
    [InlineData(60)]
    [InlineData(61)]
    [InlineData(80)]
    [InlineData(400)]
    public void TheMapOpensOnTheStoredLevelEvenAfterAReplay(int level)
    {
        // A leftover replay of level 3 is stored on purpose; the map must still centre on the
        // stored level.
        using var game = OpenMap(level, new() { Stored = { ["SelectedLevel"] = 3 } });

        // A stop in the middle of the view has a height of 0, which makes the height itself the
        // distance from where the map should open.
        Assert.Equal(0, HeightOf(level), tolerance: 0.01f);
        Assert.True(game.CanTap($"Level{level}") && game.CanTap($"Level{level - 1}"));
        Assert.False(game.CanTap($"Level{level + 1}", ReturnButton));
        // There is one status for each level up to the stored one, so level 400 gives 400 entries.
        Assert.Equal(level, new GamePropertiesImpl().LevelStatusList.Count);
    }

    [Fact]
    public void ALongRoadScrollsDownWithoutAJumpAndLeadsBack()
    {
        using var game = OpenMap(400);
        var current = Stop(400).Transform;
        for (var notch = 0; notch < 450; notch++)
        {
            var before = current.Position.Y;
            game.Scroll(Vector2.Zero, -1);
            // Scrolling down moves the road up on the screen. Each notch may lift the stop by one
            // unit at most, and the small negative bound allows for rounding, so a jump or a slip
            // backwards fails at the notch that caused it.
            Assert.InRange(current.Position.Y - before, -0.001f, 1);
        }

        Assert.True(game.CanTap("Level1"));
        // Sorted by the height of their parents, the stops must number 1, 2, 3 and so on, which
        // rules out gaps, duplicates and swapped places.
        var bottomUp = Stops.OrderBy(stop => stop.Transform.Parent!.Position.Y).Select(stop => stop.LevelNumber);
        Assert.Equal(Enumerable.Range(1, Stops.Count()), bottomUp);
        // The road has at least 400 stops, yet only 10 to 70 may run at once; the rest must be
        // switched off while far from view.
        Assert.InRange(Stops.Count(stop => stop.IsRunning), 10, 70);

        game.Tap(ReturnButton);
        game.Wait(2);
        Assert.InRange(HeightOf(400), 0, 0.25f);
        Assert.False(game.CanTap(ReturnButton));
    }

    [Fact]
    public void TheRoadGoesOnUpwardsLocked()
    {
        using var game = OpenMap(59);
        Turn(game, notches: 64);

        // 119 is sixty levels above the stored 59: its number is shown, but it cannot be tapped.
        game.Expect("119");
        Assert.False(game.CanTap("Level119"));
        game.Tap(ReturnButton);
        game.WaitUntil(() => game.CanTap("Level59"));
    }

    [Fact]
    public void ReplaysWaitForAnAdAndArePaidWithOne()
    {
        // This turns ads on, and with them the condition that a replay is paid for.
        var setup = new GameSetup { RemoteConfig = { ["ads_disabled"] = "false" } };
        using var game = new GameDriver(setup.AtLevel(61).WithMissionsSeen());
        game.AwaitBoard();
        game.Tap("LevelMapButton");
        game.WaitUntil(() => game.CanTap("Level59"));

        game.AdNetwork.FailsToLoad = true;
        // Without an ad to load, the stop stops taking taps, while its reward arrow goes on
        // running.
        game.WaitUntil(() => !game.CanTap("Level59"));
        Assert.True(Stop(59).RewardArrow.IsRunning);

        game.AdNetwork.FailsToLoad = false;
        game.Tap("Level59");
        // The first ad is closed before its reward is earned, so no replay may begin. The second
        // is closed only after REWARD EARNED, and then level 59 starts.
        game.Tap(AdCard.CloseButtonName);
        game.Wait(1);
        Assert.Equal(0, game.StoredInt("SelectedLevel"));

        game.Tap("Level59");
        game.Expect("REWARD EARNED");
        game.Tap(AdCard.CloseButtonName);
        Assert.Equal(59, PlayedLevel(game));
    }

    [Fact]
    public void StarsAndPipsOutOfRangeAreDrawnWithinIt()
    {
        int[] stars = [-1, 2, 9];
        using var game = OpenMap(4, new() { Stored = { ["HintsLifeAmount"] = 7 } });
        // The list is replaced behind the back of the running map, so the game is relaunched to
        // draw it from what is stored. Amounts of -1, 2 and 9 must come out as 0, 2 and 3 stars.
        new GamePropertiesImpl().LevelStatusList =
            [.. stars.Select((amount, index) => new LevelsStatus(index + 1, amount, LevelType.SimpleLevel, index + 1))];
        game.Relaunch();

        Assert.Equal([0, 2, 3], Stops.Take(3).Select(stop => stop.Stars.Count(star => star.Sprite == Icons.Star)));
        // With 7 stored, every pip must show the same sprite; a single differing pip would make
        // two distinct ones.
        Assert.Single(Map.LifePanel.HintsLife.DistinctBy(pip => pip.Sprite));
    }

    [Theory]
    [InlineData("ButtonPlay")]
    [InlineData("Level9")]
    [InlineData("Level8")]
    public void NoLevelStartsWithoutLives(string way)
    {
        using var game = OpenMap(9, new() { Stored = { ["LivesAmount"] = 0, ["CooldownForNewLife"] = 300 } });

        game.Tap(way);
        game.Wait(1);
        Assert.True(game.CanTap("AskLiveButton"));
        // This matters most for Level8, a replay: the tap must not leave a selected level behind
        // when there is no life to play it with.
        Assert.Equal(0, game.StoredInt("SelectedLevel"));
    }

    [Fact]
    public void AVisitToTheShopTakesOffTheSaleBadgeAndUpdatesTheCrystals()
    {
        using var game = OpenMap(12, new() { Stored = { ["Amount"] = 1234567 } });
        Assert.True(Map.ShopButtonSaleImage.IsActive);

        game.Tap("ButtonShop");
        game.Tap("ShopUnlockButtonCrystals");
        game.WaitUntil(() => game.StoredInt("Amount") < 1234567);
        game.Wait(5);
        game.Tap("ShopExitButton");
        game.WaitUntil(() => game.CanTap("ButtonPlay"));

        Assert.False(Map.ShopButtonSaleImage.IsActive);
        // Exactly one text may equal the remaining amount, so the map must show the new sum rather
        // than the one from before the purchase.
        Assert.Single(game.Texts, $"{game.StoredInt("Amount")}");
    }

    [Fact]
    public void TheShopVisitIsKeptSoTheBadgeStaysOffAfterARelaunch()
    {
        using var game = OpenMap(12);
        game.Tap("ButtonShop");
        game.Tap("ShopExitButton");
        game.WaitUntil(() => game.CanTap("ButtonPlay"));

        game.Relaunch();
        game.WaitUntil(() => game.CanTap("ButtonPlay"));

        // The level of the visit is what is stored, and it is what keeps the badge off in the new
        // run.
        Assert.Equal(12, game.StoredInt("LastLevelIndexShopClick"));
        Assert.False(Map.ShopButtonSaleImage.IsActive);
    }

    /// <summary>
    /// Adds the level, the seen missions and the map flag to the caller's setup, whose other stored
    /// values stay. The driver is handed over only once ButtonPlay can be tapped, and the caller
    /// has to dispose of it.
    /// </summary>
    private static GameDriver OpenMap(int level, GameSetup? setup = null)
    {
        setup = (setup ?? new GameSetup()).AtLevel(level).WithMissionsSeen();
        setup.Stored["ShowLevelMap"] = 1;
        var game = new GameDriver(setup);
        game.WaitUntil(() => game.CanTap("ButtonPlay"));
        return game;
    }

    /// <summary>
    /// Single makes a missing stop or a duplicate one fail here.
    /// </summary>
    private static MapButton Stop(int level) => Stops.Single(stop => stop.LevelNumber == level);

    private static float HeightOf(int level) => Stop(level).Transform.Position.Y;

    private static void Turn(GameDriver game, float notches)
    {
        game.Scroll(Vector2.Zero, notches);
        game.Wait(1);
    }

    /// <summary>
    /// The number is the last word of the label, so "LEVEL 12" gives 12.
    /// </summary>
    private static int PlayedLevel(GameDriver game)
    {
        game.AwaitBoard();
        var label = Scene.Find("ReusableUI")!.Transform.Find("TextLevelNumber")!.SceneObject.Get<Label>()!;
        return int.Parse(label.Text.Split(' ')[^1]);
    }
}
