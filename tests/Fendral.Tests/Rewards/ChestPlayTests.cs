/*
 * Plays levels to their end to reach the two chest rewards: the box that a full progress bar
 * brings and the room that three keys open. Start stores the bar and the keys before launch,
 * WinAndGoOn wins the level and leaves the final screen, and the tests then open chests, leave or
 * close the game. They check that prizes are granted once and survive an early exit. The balance
 * also holds the crystals of the won level, so the checks on chest crystals subtract LevelReward.
 */
using Fendral.Engine;
using Fendral.Engine.Ui;
using Fendral.Game.Screens.Final;
using Fendral.Game.Shop.Catalogue;
using Fendral.Playtest.Solving;

namespace Fendral.Tests.Rewards;

public sealed class ChestPlayTests
{
    /// <summary>
    /// Crystals that the won level adds to the balance before any chest is opened.
    /// </summary>
    private const int LevelReward = 300;

    [Fact]
    public void AFullBarAndThreeKeysBringTheBoxAndALevelLaterTheRoom()
    {
        // One win fills the bar from 95 while the three keys are already there, so both rewards
        // are due at once. The box goes first and the room waits for the next win.
        using var game = Start(progress: 95, keys: 3);
        WinAndGoOn(game, "FREE GIFT");
        game.Tap("ButtonAdsOpen");
        game.Tap("ButtonPickUp");
        game.Expect("TAP TO START");
        // Opening the box has emptied the bar.
        Assert.Equal((2, 0), (game.StoredInt("Level"), game.StoredInt("ChestBoxProgress")));
        Assert.True(ShopWrapper.GetActiveStatus(ProductTypes.Ball, 110));
        Assert.Contains("Chest Box Opened", game.Events());

        WinAndGoOn(game, "CHEST ROOM");
        // Four taps on three keys: the last one must open nothing, so three products are shown.
        OpenChests(game, "Chest9", "Chest2", "Chest4", "Chest5");
        game.Wait(3);
        Assert.Equal((3, 0), (ShownInRoom("PanelProduct"), ShownInRoom("AdsImage")));
        Assert.False(game.CanTap("ButtonGetKeys"));
        // Read once the chests have settled, to show that leaving the room pays nothing more.
        var paid = game.StoredInt("Amount");

        game.Tap("ButtonNext");
        game.Expect("TAP TO START");
        Assert.Equal((3, 0), (game.StoredInt("Level"), game.StoredInt("ChestRoomKeysAmount")));
        Assert.Equal(paid, game.StoredInt("Amount"));
        Assert.True(ShopWrapper.GetActiveStatus(ProductTypes.Ball, 101));
    }

    [Fact]
    public void LeavingTheRoomBeforeTheFlashStillGrantsEveryOpenedChest()
    {
        using var game = Start(progress: 0, keys: 3);
        WinAndGoOn(game, "CHEST ROOM");
        OpenChests(game, "Chest1", "Chest2", "Chest3");
        game.Tap("ButtonNext");
        game.Expect("TAP TO START");
        // Fewer than three flashes have sounded, which proves that the room was left before the
        // chests had finished opening.
        Assert.True(game.Sounds.Count(sound => sound.Name == "ChestFlash") < 3);

        // One of the three chests held a ball, which raises the price by a step. The other two pay
        // 50 to 199 crystals each, so 100 to 398 remain once the level's 300 are taken off.
        Assert.Equal(1, ShopWrapper.GetCostStep(ProductGroups.Balls));
        Assert.InRange(game.StoredInt("Amount") - LevelReward, 2 * 50, 2 * 199);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ChestsOpenedAsTheWindowClosesArePaidForTheirKeys(bool crashes)
    {
        using var game = Start(progress: 0, keys: 3);
        WinAndGoOn(game, "CHEST ROOM");
        OpenChests(game, "Chest1", "Chest2", "Chest3");
        // Nothing is waited for after the last tap, so the spent keys and the prizes must be
        // stored by then.
        Close(game, crashes);

        Assert.Equal(0, game.StoredInt("ChestRoomKeysAmount"));
        Assert.Equal(1, ShopWrapper.GetCostStep(ProductGroups.Balls));
        Assert.InRange(game.StoredInt("Amount") - LevelReward, 2 * 50, 2 * 199);
    }

    [Theory]
    [InlineData(0.2)]
    [InlineData(1.5)]
    public void TheCounterCountsUpToTheBalanceAndNoFurther(double secondsBetweenChests)
    {
        using var game = Start(progress: 0, keys: 3);
        WinAndGoOn(game, "CHEST ROOM");
        var most = 0;
        // Samples the counter as frames end and keeps its highest value. Comparing just the final
        // text would miss a counter that overshoots and then falls back.
        game.FrameEnded += () => most = Math.Max(most, int.Parse(Scene.Find("TextDiamondsNumber")!.Get<Label>()!.Text));
        foreach (var chest in new[] { "Chest1", "Chest2", "Chest3" })
        {
            game.Tap(chest);
            game.Wait(secondsBetweenChests);
        }

        game.Wait(4);
        Assert.Equal(game.StoredInt("Amount"), most);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void ABoxThatTheWindowClosesOnComesBackAfterTheNextLevel(bool isOpened, bool crashes)
    {
        using var game = Start(progress: 95, keys: 0);
        WinAndGoOn(game, "FREE GIFT");
        // An opened box that has not been picked up is still owed, just like one left unopened.
        if (isOpened)
        {
            game.Tap("ButtonAdsOpen");
            game.Expect("PICK UP");
        }

        Close(game, crashes);
        WinAndGoOn(game, "FREE GIFT");
        // The bar holds the share of the second win alone: the returning box was paid for by the
        // first bar and takes nothing from the new one.
        Assert.Equal(FinalProgress.PercentOfFillingChestBox, game.StoredInt("ChestBoxProgress"));
        game.Tap("ButtonAdsOpen");
        game.Tap("ButtonPickUp");
        game.Expect("TAP TO START");
        Assert.True(ShopWrapper.GetActiveStatus(ProductTypes.Ball, 110));

        // Picked up, it is owed no more; the level that brought it back still counts towards the next one.
        Close(game, crashes);
        WinAndGoOn(game, "TAP TO START");
        Assert.Equal(2 * FinalProgress.PercentOfFillingChestBox, game.StoredInt("ChestBoxProgress"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABarThatAWinFillsAsTheGameClosesOpensAfterTheNextLevelWithoutEatingItsShare(bool crashes)
    {
        using var game = Start(progress: 95, keys: 0);
        // Solve is called directly, since WinAndGoOn would leave the final screen and this game
        // has to close while the win is being paid.
        Assert.Equal(Verdict.Won, game.Solve());
        game.Expect("+300");
        Close(game, crashes);

        WinAndGoOn(game, "FREE GIFT");
        Assert.Equal(2, game.StoredInt("Level"));
        // The filled bar has become the box, and the second win's share is kept for the next one.
        Assert.Equal(FinalProgress.PercentOfFillingChestBox, game.StoredInt("ChestBoxProgress"));
    }

    [Fact]
    public void ADeclinedBoxGivesNothingAndLeadsOn()
    {
        using var game = Start(progress: 95, keys: 0);
        WinAndGoOn(game, "FREE GIFT");
        game.Tap("ButtonNoThanks");
        game.Expect("TAP TO START");

        Assert.Equal((2, LevelReward), (game.StoredInt("Level"), game.StoredInt("Amount")));
        Assert.DoesNotContain("New Item Applied", game.Events());

        // A declined box is not owed: after a relaunch the next win leads straight on to a level.
        game.Relaunch();
        WinAndGoOn(game, "TAP TO START");
    }

    private static GameDriver Start(int progress, int keys) =>
        new(new GameSetup { Stored = { ["ChestBoxProgress"] = progress, ["ChestRoomKeysAmount"] = keys } }.AtLevel(1));

    /// <summary>
    /// Wins the current level, declines the offer on the final screen and waits for the title of
    /// what follows: "FREE GIFT" for the box, "CHEST ROOM" for the room, "TAP TO START" for the
    /// next level.
    /// </summary>
    private static void WinAndGoOn(GameDriver game, string title)
    {
        Assert.Equal(Verdict.Won, game.Solve());
        game.Tap("ButtonNoThanks");
        game.Expect(title);
    }

    private static void Close(GameDriver game, bool crashes)
    {
        if (crashes)
        {
            game.KillAndRelaunch();
        }
        else
        {
            game.Relaunch();
        }
    }

    private static void OpenChests(GameDriver game, params List<string> names) => names.ForEach(name => game.Tap(name));

    /// <summary>
    /// Counts the parts of that name anywhere under the room's screen, which must be in the scene.
    /// </summary>
    private static int ShownInRoom(string name) =>
        Scene.Find("ChestRoomScreen")!.Transform.SelfAndDescendants().Count(part => part.SceneObject.Name == name);
}
