/*
 * Plays the whole shop in a driven game and checks purchases, prices, ad unlocks, the preview and
 * the worn skins against what is stored. All tests but the one for the sale badge launch through
 * `Start` or `OpenShop`, tap buttons by name, and read the outcome from storage, the scene or the
 * event list. `Shop`, `ShownPrice` and `Unlocked` take no game as argument: they ask whichever
 * scene and shop state are current, so they need a running game.
 */
using Fendral.Engine;
using Fendral.Engine.Input;
using Fendral.Engine.Ports;
using Fendral.Engine.Rendering;
using Fendral.Engine.Ui;
using Fendral.Game.Level.Skins;
using Fendral.Game.Shell;
using Fendral.Game.Shop;
using Fendral.Game.Shop.Catalogue;
using Fendral.Game.Shop.Preview;
using Fendral.Game.Shop.View;

namespace Fendral.Tests.Shop;

public sealed class ShopTests
{
    private const string BuyButton = "ShopUnlockButtonCrystals";
    private const string RewardButton = "ShopUnlockButtonReward";
    private const string LastClickKey = "LastRewardUnlockButtonClickSecondsField";

    /// <summary>
    /// The order counts: `BuyOneOfEachKind` takes the first three entries and relies on the
    /// exclusive group being last.
    /// </summary>
    private static readonly (string Tab, string GroupId)[] Tabs =
    [
        ("ShopTab1", ProductGroups.Balls),
        ("ShopTab2", ProductGroups.Ropes),
        ("ShopTab3", ProductGroups.Backgrounds),
        ("ShopTab4", ProductGroups.Exclusive),
    ];

    /// <summary>
    /// Read by `Holdings`; a key missing here could change in a refused purchase without a test
    /// noticing.
    /// </summary>
    private static readonly string[] StoredCounts = ["SkinBallsId", "SkinPointsId", "SkinRopeId", "BackgroundId", "Amount"];

    /// <summary>
    /// Looked up again on each use, so it still holds after a relaunch. `Single` throws if the
    /// scene has no shop or two of them.
    /// </summary>
    private static ShopReferencesHolder Shop => Scene.FindAll<ShopReferencesHolder>().Single();

    private static int ShownPrice => int.Parse(Shop.ShopUnlockButtonCrystalPriceText.Text);

    /// <summary>
    /// The first tab comes twice because one ball purchase must store the same local id under both
    /// the ball key and the point key.
    /// </summary>
    [Theory]
    [InlineData("ShopTab1", "SkinBallsId")]
    [InlineData("ShopTab1", "SkinPointsId")]
    [InlineData("ShopTab2", "SkinRopeId")]
    [InlineData("ShopTab3", "BackgroundId")]
    public void BuyingTakesThePriceShownAndAppliesOneSkinForGood(string tab, string skinKey)
    {
        using var game = OpenShop(crystals: 5000);
        game.Tap(tab);
        // Read before the tap, since the purchase raises the price on show and the balance must
        // fall by the old one.
        var price = ShownPrice;

        game.Tap(BuyButton);

        Assert.True(ShownPrice > price);
        game.Expect($"{5000 - price}");
        // The stored values are read after a kill, so a purchase kept only in memory would fail
        // here.
        game.KillAndRelaunch();
        Assert.Equal(5000 - price, game.StoredInt("Amount"));
        Assert.Equal(Assert.Single(Unlocked()).LocalId, game.StoredInt(skinKey));
    }

    /// <summary>
    /// With -1 the player is one crystal short: nothing is bought and the balance stays at price -
    /// 1. With 0 the balance is exactly the price, one skin is sold and nothing is left.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 1)]
    public void TheExclusiveTabSellsAtItsOwnPriceAndNotForACrystalLess(int surplus, int bought)
    {
        var price = ProductCatalogue.Groups.Single(group => group.Id == ProductGroups.Exclusive).StartCost;
        using var game = OpenShop(price + surplus);
        game.Tap("ShopTab4");
        Assert.Equal(price, ShownPrice);
        var holdings = Holdings(game);

        game.Tap(BuyButton);

        Assert.Equal((bought, price + surplus - bought * price), (Unlocked().Count, game.StoredInt("Amount")));
        // Works both ways: a refused purchase must leave the holdings identical, and a sale must
        // change them.
        Assert.Equal(bought == 0, Holdings(game) == holdings);
    }

    [Fact]
    public void DoubleClicksOpenOneShopAndBuyOneSkin()
    {
        // `Start` is used instead of `OpenShop` because the opening click is itself under test.
        using var game = Start(crystals: 5000);
        game.WaitUntil(() => game.CanTap("ShopButton"));
        var shopButton = Scene.Find("ShopButton")!.RequireComponent<Button>();
        game.Tap("ShopButton");

        // The curtain already covers the button, so the second click is delivered by hand.
        PressHandler handler = shopButton;
        handler.OnPointerDown(default);
        handler.OnPointerUp(default, isClick: true);
        game.Tap(BuyButton);
        // Repeats the click where the pointer was left by the tap on the buy button.
        game.Click(game.Pointer);

        Assert.Single(Unlocked());
        Assert.Single(game.Events(), "Shop Opened");
    }

    [Fact]
    public void WithEverythingOwnedTheShopTakesNothingAndStillChangesSkins()
    {
        using var game = OpenShop(crystals: 100_000);
        // Counts what each tab can sell; skins owned from the start are left out, as no tap buys
        // them.
        var locked = ProductCatalogue.Products.Where(product => !product.IsBoughtAtFirst).ToLookup(product => product.GroupId);
        foreach (var (tab, groupId) in Tabs)
        {
            game.Tap(tab);
            for (var i = 0; i < locked[groupId].Count(); i++)
            {
                game.Tap(BuyButton);
            }
        }

        Assert.Equal(Tabs.Sum(tab => locked[tab.GroupId].Count()), Unlocked().Count);
        // Taken once nothing is left to sell, so both buttons on every tab must now add no event
        // and change no holding.
        var (holdings, events) = (Holdings(game), game.Events().Count);
        foreach (var (tab, _) in Tabs)
        {
            game.Tap(tab);
            game.Tap(BuyButton);
            game.Tap(RewardButton);
        }

        Assert.Equal((holdings, events), (Holdings(game), game.Events().Count));

        game.Tap("ShopTab1");
        game.Scroll(new(0, -2.3f), notches: 10);
        game.Wait(1);
        game.Tap(game.Screen.Controls().First(control => control.Handler.Transform.Find("100") is not null));
        // The default of -1 keeps a missing key from passing for skin 0.
        Assert.Equal(0, game.StoredInt("SkinBallsId", -1));
        Assert.Single(Scene.FindAll<Image>(), image => image.SceneObject.Name == "SelectedFrame");
    }

    [Fact]
    public void ThePreviewWearsWhatWasUnlockedAndLeavesWithTheShop()
    {
        // `BuyOneOfEachKind` returns the driver it was given, so this one `using` disposes the
        // game that `OpenShop` started.
        using var game = BuyOneOfEachKind(OpenShop(crystals: 5000));

        var preview = Scene.FindAll<ShopSceneReferencesHolder>().Single();
        var (ball, rope) = (game.StoredInt("SkinBallsId"), game.StoredInt("SkinRopeId"));
        Assert.All(preview.ShopSceneBalls, shown => Assert.Equal(SkinArt.Balls[ball], shown.Sprite));
        Assert.All(preview.RopeSegments, shown => Assert.Equal(SkinArt.Ropes[rope].Texture, shown.Sprite));
        Assert.Equal(SkinArt.Backgrounds[game.StoredInt("BackgroundId")], preview.ShopSceneBackground.Sprite);

        game.Tap("ShopExitButton");
        game.WaitUntil(() => game.CanTap("ShopButton"));
        Assert.False(preview.ShopSceneContainer.IsActive || Shop.ShopContainer.SceneObject.IsActive);
    }

    [Fact]
    public void TheNextLevelAndEveryLaunchAfterItWearTheSkinsThatWereBought()
    {
        using var game = Start(crystals: 5000, ("ShowLevelMap", 1));
        game.Tap("ButtonShop");
        BuyOneOfEachKind(game);
        var worn = (game.StoredInt("SkinBallsId"), game.StoredInt("SkinRopeId"), game.StoredInt("BackgroundId"));
        // Guards the test itself: if all ids were still 0, the later checks would say nothing
        // about the purchases.
        Assert.NotEqual((0, 0, 0), worn);

        game.Tap("ShopExitButton");
        game.Tap("ButtonPlay");
        game.Wait(1);
        AssertWorn(worn);

        // The first check covers a level entered from the shop, this one a launch that has only
        // the stored ids to go by.
        game.KillAndRelaunch();
        game.Wait(2);
        AssertWorn(worn);
    }

    [Fact]
    public void AnUnlockForAnAdCostsNoCrystalsAndItsCoolDownOutlivesTheRun()
    {
        using var game = OpenShop(crystals: 5000);
        game.Tap(RewardButton);
        game.Expect("00:10", seconds: 0.1);
        Assert.Equal((1, 5000), (Unlocked().Count, game.StoredInt("Amount")));
        Assert.Equal(["Unlock Random Clicked", "New Item Applied"], game.Events().TakeLast(2));

        // The ten-second wait is cut by a relaunch three seconds on. The button must still refuse
        // when the count shows 00:01, and then open within 2.1 seconds.
        game.Relaunch(after: TimeSpan.FromSeconds(3));
        game.Tap("ShopButton");
        game.Expect("00:01");
        Assert.False(game.CanTap(RewardButton));
        game.WaitUntil(() => game.CanTap(RewardButton), seconds: 2.1);
    }

    /// <summary>
    /// Text that is no number warns and frees the button within a second. The least 64-bit value
    /// parses, so there is no warning, though subtracting it from a positive time overflows. A time
    /// far in the future may cost one cool-down of ten seconds, hence the limit of 11.5.
    /// </summary>
    [Theory]
    [InlineData("soon", 1, true)]
    [InlineData("-9223372036854775808", 1, false)]
    [InlineData("99999999999", 11.5, false)]
    public void ABadClickTimeNeverHoldsTheRewardBackForLong(string stored, double seconds, bool warns)
    {
        using var game = Start(crystals: 0, (LastClickKey, stored));
        game.Tap("ShopButton");

        game.WaitUntil(() => game.CanTap(RewardButton), seconds);

        Assert.Equal(warns, game.Log.Warnings.Contains("Data corruption in saving last button click seconds"));
    }

    [Fact]
    public void AClockSetBackDuringTheCoolDownStartsItAgainAndShowsTenSecondsAtMost()
    {
        using var game = OpenShop(crystals: 0);
        game.Tap(RewardButton);
        game.Wait(5);

        // Five seconds after the click the clock goes back sixty, which puts the click 55 seconds
        // ahead. Plain subtraction would show 65 seconds to go; the shop must show ten.
        game.Clock(TimeSpan.FromMinutes(-1));
        game.Wait(0.1);

        Assert.True(game.Sees("00:10"));
        game.WaitUntil(() => game.CanTap(RewardButton), seconds: 11.5);
    }

    [Fact]
    public void WithoutANetworkTheRewardButtonWaits()
    {
        using var game = OpenShop(crystals: 0);
        Assert.True(game.CanTap(RewardButton));

        game.Device.IsNetworkReachable = false;
        game.Wait(1.1);

        // The ads image must stay, which tells this wait from a cool-down with its count.
        Assert.Equal((false, true), (game.CanTap(RewardButton), Shop.ShopUnlockButtonRewardAdsImage.IsActive));
    }

    /// <summary>
    /// After a visit at level 25 the badge is hidden at 34 and back at 35, ten levels on. With 0
    /// stored, level 10 is not enough and 11 is.
    /// </summary>
    [Theory]
    [InlineData(0, 10, false)]
    [InlineData(0, 11, true)]
    [InlineData(25, 34, false)]
    [InlineData(25, 35, true)]
    public void TheSaleBadgeReturnsTenLevelsAfterAVisit(int lastVisit, int level, bool shows)
    {
        using var game = GameDriver.ForScene(() => { });
        var properties = new GamePropertiesImpl { Level = level, LastLevelIndexShopClick = lastVisit };

        Assert.Equal(shows, new ShopButtonSaleImage(properties, new SceneObject("Sale")).SaleImageCanShow());
    }

    /// <summary>
    /// The ball id picks the node sprite as well. It must not be 0, because the default ball is
    /// required to be gone.
    /// </summary>
    private static void AssertWorn((int Ball, int Rope, int Background) skins)
    {
        var shown = Scene.FindAll<SpriteRenderer>().Select(renderer => renderer.Sprite).ToList();
        Assert.Contains(SkinArt.Balls[skins.Ball], shown);
        Assert.Contains(SkinArt.Nodes[skins.Ball], shown);
        Assert.Contains(SkinArt.Backgrounds[skins.Background], shown);
        Assert.DoesNotContain(SkinArt.Balls[0], shown);
        // The rope is drawn by a line, so its skin is found as a material and not among the
        // sprites.
        Assert.Contains(SkinArt.Ropes[skins.Rope], Scene.FindAll<LineRenderer>().Select(line => line.Material));
    }

    /// <summary>Everything that an unlock may change.</summary>
    private static string Holdings(GameDriver game) => string.Join(' ', (IEnumerable<object>)
    [
        .. ProductCatalogue.Products.Select(product => (
            ShopWrapper.GetPurchaseStatus(product.GroupId, product.Id),
            ShopWrapper.GetActiveStatus(product.TypeId, product.Id))),
        .. ProductGroups.ForSale.Select(groupId => game.StoredInt(groupId + "CostStep")),
        .. StoredCounts.Select(key => game.StoredInt(key)),
        ShownPrice,
    ]);

    /// <summary>
    /// Leaves out skins owned from the start, so a new game gives an empty list and one purchase
    /// gives one entry.
    /// </summary>
    private static List<Product> Unlocked() =>
    [
        .. ProductCatalogue.Products.Where(product =>
            !product.IsBoughtAtFirst && ShopWrapper.GetPurchaseStatus(product.GroupId, product.Id)),
    ];

    /// <summary>
    /// The two fixed keys are set after `stored` is copied, so they win over entries of the same
    /// name.
    /// </summary>
    private static GameDriver Start(int crystals, params (string Key, PreferenceValue Value)[] stored) =>
        new(new GameSetup { Stored = new(stored.ToDictionary()) { ["Amount"] = crystals, ["IsSignGDPR"] = 1 } });

    private static GameDriver BuyOneOfEachKind(GameDriver game)
    {
        game.WaitUntil(() => game.CanTap(BuyButton));
        foreach (var (tab, _) in Tabs[..3])
        {
            game.Tap(tab);
            game.Tap(BuyButton);
        }

        return game;
    }

    /// <summary>
    /// Returns once the buy button takes taps, which it does even with 0 crystals, so this says
    /// nothing about what the player can afford. The caller disposes the game.
    /// </summary>
    private static GameDriver OpenShop(int crystals)
    {
        var game = Start(crystals);
        game.Tap("ShopButton");
        game.WaitUntil(() => game.CanTap(BuyButton));
        return game;
    }
}
