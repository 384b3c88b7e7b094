/*
 * Plays the monthly daily bonus through a driven game and checks what is paid, what is stored and
 * what the map shows. OnMap and Due prepare the stored values, GameDriver launches the game with
 * them, and the tests then tap controls by name and move time on with Relaunch. Wealth and
 * RewardOn express the player's holdings and a cell's promise as the same kind of vector, so a
 * payment can be compared with the cell it came from. The completed-day count under CountKey runs
 * from 0 to 29 and picks the cell that is due.
 */
using Fendral.Engine;
using Fendral.Engine.Ui;
using Fendral.Game.Rewards.Calendar;
using Fendral.Game.Screens.Map;
using Fendral.Game.Shop.Catalogue;
using Fendral.Playtest.Solving;

namespace Fendral.Tests.Rewards;

public sealed class CalendarTests
{
    private const string CountKey = "DailyBonusMonthCompletedDaysCount";
    private const string PopupClaim = "DailyRewardPopupClaimButton";

    /// <summary>Between the two clicks of a brisk double click.</summary>
    private const double DoubleClickGap = 0.2;

    [Fact]
    public void ThirtyOneDaysPayWhatTheirCellsShowAndStartTheCycleAgain()
    {
        using var game = new GameDriver(OnMap());
        game.Wait(1);
        Assert.False(game.Sees("DAILY BONUS"));

        // One pass more than the calendar has days: at day 30 the cell is 30 % 30 + 1 = 1, so the
        // last pass claims Day 1 again.
        for (var day = 0; day < 31; day++)
        {
            game.Relaunch(after: TimeSpan.FromDays(1));
            game.Expect("DAY 30");
            var cell = Scene.Find($"Day {day % 30 + 1}")!;
            // Both are read before the claim, because the payment is checked below as the
            // difference between two readings of Wealth.
            var (shown, before) = (RewardOn(cell), Wealth(game));
            Assert.Equal("daily/card-gold", cell.Get<DayCell>()!.Card.Sprite!.Source);

            game.Tap("ClaimButton");
            // Z is set for a skin, whose popup has its own claim button to get past before the
            // next step.
            if (shown.Z > 0)
            {
                game.Tap(PopupClaim);
            }

            game.Tap("NoThanksButton");
            game.Wait(1);
            Assert.Equal(shown, Wealth(game) - before);
            // After the thirtieth claim (day = 29) the stored count is 0, not 30.
            Assert.Equal((day + 1) % 30, game.Saved[CountKey].Number);
            Assert.True(game.Sees($"{game.StoredInt("Amount")}"));
            Assert.True(game.CanTap("ButtonPlay"));
        }

        // Six skins have raised the prices by six steps, and the day that has been had does not come again.
        Assert.Equal(6, ProductGroups.ForSale.Sum(ShopWrapper.GetCostStep));
        game.Relaunch(after: TimeSpan.FromHours(1));
        game.Wait(1);
        Assert.False(game.Sees("DAILY BONUS"));
    }

    [Fact]
    public void WithEverySkinOwnedTheChestPaysCrystalsOnce()
    {
        // Four completed days make Day 5 the one to claim, a chest. With no skin left to give, it
        // falls back on 2000 crystals.
        using var game = new GameDriver(EverySkinOwned(Due(completedDays: 4)));
        game.Tap("ClaimButton");
        game.Expect("2000");
        // The balance is stored while the popup is still open; the map's counter stays at 0 until
        // the popup has been claimed.
        Assert.Equal(2000, game.StoredInt("Amount"));
        Assert.Equal("0", MapCrystals().Text);

        game.Tap(PopupClaim);
        // A second click on the same spot must not pay again. The wait gives the map's counter
        // time to reach the balance.
        game.Click(game.Pointer);
        game.Wait(3);
        Assert.Equal((2000, "2000"), (game.StoredInt("Amount"), MapCrystals().Text));
    }

    /// <summary>The crystals that stand in for a skin are stored with their day, which does not come again.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void CrystalsInPlaceOfASkinOutliveAGameClosedOnThePopup(bool isKilled)
    {
        using var game = new GameDriver(EverySkinOwned(Due(completedDays: 4)));
        game.Tap("ClaimButton");
        game.Expect("2000");
        // Either way of ending the game comes before the popup is claimed, so the balance and the
        // count must already be in the store.
        if (isKilled)
        {
            game.KillAndRelaunch();
        }
        else
        {
            game.Relaunch();
        }

        game.Wait(2);
        Assert.False(game.Sees("DAILY BONUS"));
        Assert.Equal((2000, 5), (game.StoredInt("Amount"), game.StoredInt(CountKey)));
        Assert.Equal("2000", MapCrystals().Text);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(-1)]
    public void AStoredCountOutsideTheCalendarIsItsFirstDay(int count)
    {
        // 30 is the first value past the range and -1 the last before it. Both are treated as 0,
        // so the claim pays the 100 crystals of Day 1 and stores 1.
        using var game = new GameDriver(Due(count));
        game.Tap("ClaimButton");
        Assert.Equal((1, 100), (game.StoredInt(CountKey), game.StoredInt("Amount")));
    }

    [Fact]
    public void FlightsEndQuietlyWhenTheLastDayClearsTheGrid()
    {
        // With 28 days done, the claim takes Day 29 and the next-day button takes Day 30, which
        // brings the count round to 0 while rewards may still be in flight.
        using var game = new GameDriver(Due(completedDays: 28));
        game.Tap("ClaimButton");
        game.Tap("RewardButton");
        Assert.Equal(0, game.StoredInt(CountKey));

        game.Tap(PopupClaim);
        game.Tap("RewardButton");
        // Time for the flights to end, so that an error raised by a late one is in the log when it
        // is checked.
        game.Wait(3);
        Assert.Equal(1100, game.StoredInt("Amount"));
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void AFurtherDayTakesAWholeAdAndANetwork()
    {
        var setup = Due(completedDays: 0);
        setup.RemoteConfig["ads_disabled"] = "false";
        using var game = new GameDriver(setup);
        game.Device.IsNetworkReachable = false;
        game.Tap("ClaimButton");
        game.Expect("SOMETHING WENT WRONG");
        Assert.False(game.CanTap("RewardButton"));

        // The button must recover in the open popup, without a relaunch.
        game.Device.IsNetworkReachable = true;
        game.Tap("RewardButton");
        game.Wait(1);
        // The advert is running and the balance still holds the 100 of the first day. The further
        // 150 come after the advert is closed, which makes 250.
        Assert.Equal(100, game.StoredInt("Amount"));
        game.Expect("REWARD EARNED");
        game.Tap("ButtonCloseAd");
        game.WaitUntil(() => game.StoredInt("Amount") == 250);
    }

    /// <summary>The next-day button comes up under the pointer that has just claimed.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADoubleClickOnClaimTakesOneDayAndStartsNoAdvert(bool hasAds)
    {
        var setup = Due(completedDays: 0);
        setup.RemoteConfig["ads_disabled"] = hasAds ? "false" : "true";
        using var game = new GameDriver(setup);
        game.Tap("ClaimButton");
        game.Wait(DoubleClickGap);
        game.Click(game.Pointer);
        game.Wait(1);

        // A stray second click would show as a higher count or balance, as an advert to close or
        // as an earned reward, so all of these are checked.
        Assert.Equal((1, 100), (game.StoredInt(CountKey), game.StoredInt("Amount")));
        Assert.False(game.CanTap("ButtonCloseAd"));
        Assert.False(game.Sees("REWARD EARNED"));
    }

    /// <summary>
    /// Marks the skins as bought under the key the shop reads, group then id then "Bought". It
    /// changes the setup it is given and returns it, so that it can wrap Due.
    /// </summary>
    private static GameSetup EverySkinOwned(GameSetup setup)
    {
        setup.Stored["FirstTimeShopOpened"] = 0;
        foreach (var product in ProductCatalogue.Products)
        {
            setup.Stored[$"{product.GroupId}{product.Id}Bought"] = 1;
        }

        return setup;
    }

    private static Label MapCrystals() =>
        Scene.FindAll<LevelMapScreenReferenceHolderMono>().Single().AmountCrystals.TextDiamondsNumber;

    private static GameSetup OnMap() => new GameSetup { Stored = { ["ShowLevelMap"] = 1 } }.AtLevel(7);

    /// <summary>
    /// Makes the bonus due on the first launch, which OnMap alone does not. The cell to claim is
    /// completedDays + 1, so 4 stands for Day 5.
    /// </summary>
    private static GameSetup Due(int completedDays)
    {
        var setup = OnMap();
        (setup.Stored["DailyBonusMonthFirstLaunchDay"], setup.Stored[CountKey]) = (1, completedDays);
        return setup;
    }

    /// <summary>Crystals, keys and skins.</summary>
    private static Vector3 Wealth(GameDriver game) => new(
        game.StoredInt("Amount"),
        game.StoredInt("ChestRoomKeysAmount"),
        ProductCatalogue.Products.Count(product => ShopWrapper.GetPurchaseStatus(product.GroupId, product.Id)));

    /// <summary>
    /// A cell without an amount label holds a skin and counts as one on Z. Otherwise the amount
    /// goes on the axis its picture names: "100" beside a picture that is not a key gives (100, 0,
    /// 0), in the same order as Wealth.
    /// </summary>
    private static Vector3 RewardOn(SceneObject cell)
    {
        if (cell.Transform.Find("Card/DayPrizeValueText")?.SceneObject.Get<Label>() is not { } amount)
        {
            return Vector3.UnitZ;
        }

        var picture = cell.Transform.Find("Card/DayPrizeImage")!.SceneObject.Get<Image>()!.Sprite!;
        return int.Parse(amount.Text) * (picture.Source.EndsWith("key") ? Vector3.UnitY : Vector3.UnitX);
    }
}
