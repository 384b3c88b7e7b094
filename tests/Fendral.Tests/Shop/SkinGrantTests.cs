using System.Text.RegularExpressions;
using Fendral.Engine;
using Fendral.Engine.Input;
using Fendral.Game.Shop.Catalogue;
using Fendral.Playtest.Solving;

namespace Fendral.Tests.Shop;

/// <summary>
/// Whoever gives a skin, it is stored at once and reported once: with its id, or a prize with its model's name.
/// </summary>
public sealed class SkinGrantTests
{
    private const string NewItem = "New Item Applied";

    [Fact]
    public void AChestBoxSkinIsStoredOnAndReportedOnce()
    {
        using var game = new GameDriver(new GameSetup { Stored = { ["ChestBoxProgress"] = 95 } }.AtLevel(1));
        Assert.Equal(Verdict.Won, game.Solve());
        game.Tap("ButtonNoThanks");
        game.Expect("FREE GIFT");
        game.Tap("ButtonAdsOpen");

        AssertStoredAndReported(game, [TapForOneSkin(game, "ButtonPickUp")], isOn: true, skin => skin.Object3D.Name);
    }

    [Fact]
    public void ACalendarSkinDayStoresTheSkinOnAndReportsIt()
    {
        // The fifth day gives a rope.
        var setup = new GameSetup { Stored = { ["ShowLevelMap"] = 1 } }.AtLevel(7);
        (setup.Stored["DailyBonusMonthFirstLaunchDay"], setup.Stored["DailyBonusMonthCompletedDaysCount"]) = (1, 4);
        using var game = new GameDriver(setup);

        var skin = TapForOneSkin(game, "ClaimButton");

        Assert.Equal(ProductGroups.Ropes, skin.GroupId);
        AssertStoredAndReported(game, [skin], isOn: true);
        game.Tap("DailyRewardPopupClaimButton");
        Assert.Single(game.Events(), NewItem);
    }

    [Fact]
    public void TheShopStoresTheSkinItSellsOnAndReportsIt()
    {
        using var game = new GameDriver(new GameSetup { Stored = { ["Amount"] = 5000, ["IsSignGDPR"] = 1 } });
        game.Tap("ShopButton");
        game.WaitUntil(() => game.CanTap("ShopUnlockButtonCrystals"));

        AssertStoredAndReported(game, [TapForOneSkin(game, "ShopUnlockButtonCrystals")], isOn: true);
    }

    [Fact]
    public void TheDeveloperPanelStoresEverySkinOnSaleWithNoneNewlyOn()
    {
        // A Release build ships a players' manifest, which has no panel; without one either build has it.
        using var game = new GameDriver(new GameSetup { Assets = { ["build-manifest.json"] = null } }.AtLevel(2));
        game.WaitFrames(2);
        game.Key(Key.D);
        var forSale = ProductCatalogue.Products.Where(product => ProductGroups.ForSale.Contains(product.GroupId)).ToList();
        var worn = ProductCatalogue.Products.Where(IsOn).ToList();

        game.Tap("ButtonUnlockProducts");
        game.WaitFrames();

        AssertStoredAndReported(game, forSale, isOn: false);
        Assert.Equal(worn, ProductCatalogue.Products.Where(IsOn));
    }

    /// <summary>The one skin that a tap gives, once the frame of the tap has ended.</summary>
    private static Product TapForOneSkin(GameDriver game, string button)
    {
        var before = Owned();
        game.Tap(button);
        game.WaitFrames();
        return Assert.Single(Owned().Except(before));
    }

    private static List<Product> Owned() =>
        [.. ProductCatalogue.Products.Where(product => ShopWrapper.GetPurchaseStatus(product.GroupId, product.Id))];

    private static bool IsOn(Product product) => ShopWrapper.GetActiveStatus(product.TypeId, product.Id);

    /// <summary>The file holds the skins without waiting for a later save, and each was reported once.</summary>
    private static void AssertStoredAndReported(
        GameDriver game, IReadOnlyList<Product> skins, bool isOn, Func<Product, string>? reportedAs = null)
    {
        foreach (var skin in skins)
        {
            Assert.Equal(1, game.Saved[$"{skin.GroupId}{skin.Id}Bought"].Number);
            Assert.True(!isOn || game.Saved[$"{skin.TypeId}{skin.Id}Active"].Number == 1);
        }

        var reported = game.Analytics.Where(line => line.Contains(NewItem, StringComparison.Ordinal)).ToList();
        Assert.Equal(skins.Count, game.Events().Count(name => name == NewItem));
        Assert.Equal(
            skins.Select(reportedAs ?? (skin => $"{skin.Id}")).Order(),
            reported.Select(Item).Order());
    }

    private static string Item(string line) => Regex.Match(line, "\"item\":\"?([^\",}]*)").Groups[1].Value;
}
