using Fendral.Engine;
using Fendral.Game.Shop.Catalogue;
using Fendral.Playtest.Solving;

namespace Fendral.Tests.Rewards;

public sealed class ChestPlayTests
{
    private const int LevelReward = 300;

    [Fact]
    public void AFullBarAndThreeKeysBringTheBoxAndALevelLaterTheRoom()
    {
        using var game = Start(progress: 95, keys: 3);
        WinAndGoOn(game, "FREE GIFT");
        game.Tap("ButtonAdsOpen");
        game.Tap("ButtonPickUp");
        game.Expect("TAP TO START");
        Assert.Equal((2, 0), (game.StoredInt("Level"), game.StoredInt("ChestBoxProgress")));
        Assert.True(ShopWrapper.GetActiveStatus(ProductTypes.Ball, 110));
        Assert.Contains("Chest Box Opened", game.Events());

        WinAndGoOn(game, "CHEST ROOM");
        OpenChests(game, "Chest9", "Chest2", "Chest4", "Chest5");
        game.Wait(3);
        Assert.Equal((3, 0), (ShownInRoom("PanelProduct"), ShownInRoom("AdsImage")));
        Assert.False(game.CanTap("ButtonGetKeys"));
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
        Assert.True(game.Sounds.Count(sound => sound.Name == "ChestFlash") < 3);

        Assert.Equal(1, ShopWrapper.GetCostStep(ProductGroups.Balls));
        Assert.InRange(game.StoredInt("Amount") - LevelReward, 2 * 50, 2 * 199);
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
    }

    private static GameDriver Start(int progress, int keys) =>
        new(new GameSetup { Stored = { ["ChestBoxProgress"] = progress, ["ChestRoomKeysAmount"] = keys } }.AtLevel(1));

    private static void WinAndGoOn(GameDriver game, string title)
    {
        Assert.Equal(Verdict.Won, game.Solve());
        game.Tap("ButtonNoThanks");
        game.Expect(title);
    }

    private static void OpenChests(GameDriver game, params List<string> names) => names.ForEach(name => game.Tap(name));

    private static int ShownInRoom(string name) =>
        Scene.Find("ChestRoomScreen")!.Transform.SelfAndDescendants().Count(part => part.SceneObject.Name == name);
}
