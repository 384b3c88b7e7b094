/*
 * Plays the shelf store by taps and drags, and compares what the player sees with what is stored.
 * Each test builds its own `ShelfStoreScene` with a chosen number of crystals, and the length of
 * the waits decides which moment of a spin or a page turn the assertions look at.
 */
using Fendral.Engine;
using Fendral.Engine.Animation;
using Fendral.Game.Shop.Catalogue;

namespace Fendral.Tests.Shop;

public sealed class ShelfStoreTests
{
    private const float ToNext = -1.5f;

    [Fact]
    public void EachGroupFillsItsOwnShelvesAndOnlyALongDragTurnsThePage()
    {
        using var scene = new ShelfStoreScene(crystals: 0);
        // Groups do not share a shelf and a shelf holds nine cells, so a group of ten shows as 9
        // and then 1.
        Assert.Equal([9, 1, 9, 1, 9, 1, 6], scene.Paging.Shelves.Select((_, shelf) => scene.CellsOf(shelf).Count));

        (float Drag, int Shelf, string Title)[] swipes =
            [(1.5f, 0, "Balls"), (-0.4f, 0, "Balls"), (ToNext, 1, "Balls"), (ToNext, 2, "Ropes"), (1.5f, 1, "Balls")];
        // The drags add up: the first pulls against the start and the second is too short, so both
        // stay on shelf 0; the rest go to 1, 2 and back to 1.
        foreach (var (drag, shelf, title) in swipes)
        {
            scene.Swipe(drag);
            // A page is 820 wide, so shelf 2 rests at 1640.
            Assert.Equal(shelf * 820, scene.Paging.ScrollView.Offset, tolerance: 1);
            Assert.True(scene.Game.Sees(title));
        }

        scene.Game.Tap("ButtonClose");
        scene.Store.SetActive(true);
        scene.Game.Wait(1);
        Assert.Equal(0, scene.Paging.ScrollView.Offset, tolerance: 1);
    }

    [Fact]
    public void ASpinHoldsTheStoreThenUnlocksAndAppliesOneCellAtThePriceShown()
    {
        // The spin costs 900 and leaves 1199, one crystal less than the 1200 then shown, so a
        // second spin must be refused.
        using var scene = new ShelfStoreScene(crystals: 2099);
        var (game, cells) = (scene.Game, scene.CellsOf(0));
        game.Tap("ButtonSpin");
        scene.Swipe(ToNext / 2);
        Assert.False(game.CanTap("ButtonSpin", "ButtonClose"));
        Assert.Contains(cells, cell => cell.SceneObject.Get<Animator>()!.StateName == "Flash");

        game.Wait(2);
        // The first cell is skipped because it is owned before the spin.
        var won = Assert.Single(cells.Skip(1), cell => cell.IsOwned);
        Assert.Equal(1, game.Saved[$"{won.Product.GroupId}{won.Product.Id}Bought"].Number);
        Assert.Equal([$"{won.Product.Id}"], scene.Analytics.NewItems);
        Assert.Equal([won], cells.Where(cell => cell.Outline.Enabled));
        Assert.Equal((1199, 0), (game.StoredInt("Amount"), scene.Paging.SelectedPanID));
        Assert.True(game.Sees("1200") && game.CanTap("ButtonClose"));
        Assert.False(game.CanTap("ButtonSpin"));

        // The click on the owned cell applies it; the one on a locked cell must then change
        // nothing.
        game.Click(cells[0].Transform.Position.XY());
        game.Click(cells.First(cell => !cell.IsOwned).Transform.Position.XY());
        Assert.Equal([cells[0]], cells.Where(cell => ShopWrapper.GetActiveStatus(ProductTypes.Ball, cell.Product.Id)));
    }

    [Fact]
    public void TheLastLockedCellIsSoldOnceAndTakesTheFrameFromAnotherShelf()
    {
        // Shelf 1 has a single cell, so the random spin can have only one result.
        using var scene = new ShelfStoreScene(crystals: 9000);
        scene.Swipe(ToNext);
        scene.Game.Tap("ButtonSpin");
        scene.Game.Wait(2);

        Assert.True(scene.CellsOf(1) is [{ IsOwned: true, Outline.Enabled: true }]);
        Assert.False(scene.CellsOf(0)[0].Outline.Enabled);
        // The rope shelf keeps its own frame, since a ball takes the frame only from other balls.
        Assert.True(scene.CellsOf(2)[0].Outline.Enabled);
        Assert.False(scene.Game.CanTap("ButtonSpin"));
    }

    [Fact]
    public void AdsPayMoreEachTimeAndNeedANetwork()
    {
        // 600 + 150 + 200 makes 950, enough for the first price of 900.
        using var scene = new ShelfStoreScene(crystals: 600);
        var game = scene.Game;
        game.Tap("+150");
        game.Tap("+200");
        game.Expect("950");
        Assert.Equal(2, game.StoredInt("GetDiamondsButton"));
        Assert.True(game.CanTap("ButtonSpin"));

        game.Device.IsNetworkReachable = false;
        game.Wait(1.1);
        Assert.False(game.CanTap("ButtonGetDiamonds"));
    }
}
