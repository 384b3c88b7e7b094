using Fendral.Engine.Ui;

namespace Fendral.Playtest.Solving;

// The map, the shop, and the daily windows that open over the map.
public sealed partial class CampaignPlayer
{
    private const string ShopBuy = "ShopUnlockButtonCrystals";
    private const string PrizeClaim = "DailyRewardPopupClaimButton";

    private static readonly string[] ShopTabs = ["ShopTab1", "ShopTab2", "ShopTab3", "ShopTab4"];

    /// <summary>A tab whose every product is owned shows its buttons faded.</summary>
    private static bool IsSoldOut(Control buy) => buy.Handler.SceneObject.GetInParent<CanvasGroup>() is { Alpha: < 1 };

    private static int Price(Control buy) => int.Parse(buy.Handler.SceneObject.GetAllInChildren<Label>()
        .Single(label => label.SceneObject.Name == "ShopUnlockButtonCrystalPriceText").Text);

    private void VisitMap()
    {
        game.Wait(Settling);
        if (FrontScreen() != "LevelMapScreen")
        {
            return;
        }

        // The map's tutorial leaves only the way into the next level open.
        if (game.CanTap("ButtonShop") && Chance(0.5))
        {
            VisitShop();
        }

        if (Chance(0.3) && EarlierLevelOnMap() is { } earlier)
        {
            Tap($"Level{earlier}");
            output.WriteLine($"  replaying level {earlier}");
        }
        else
        {
            Tap("ButtonPlay");
        }

        AwaitLeaving("LevelMapScreen");
    }

    private int? EarlierLevelOnMap()
    {
        int[] shown = [.. Enumerable.Range(1, Level - 1).Where(level => game.CanTap($"Level{level}"))];
        return shown.Length > 0 ? shown[_random.Next(shown.Length)] : null;
    }

    /// <summary>Looks through the tabs in some order, and buys from the first with something left at a price in reach.</summary>
    private void VisitShop()
    {
        Tap("ButtonShop");
        foreach (var tab in ShopTabs.OrderBy(_ => _random.Next()))
        {
            Tap(tab);
            game.Wait(Settling);
            if (game.Screen.Find([ShopBuy]) is { } buy && !IsSoldOut(buy) && Price(buy) <= game.StoredInt("Amount"))
            {
                var before = game.StoredInt("Amount");
                Tap(buy);
                Await(() => game.StoredInt("Amount") < before, awaited: "the price to be paid");
                Report.Skins++;
                output.WriteLine($"  skin bought for {before - game.StoredInt("Amount")}");
                game.Wait(Settling);
                break;
            }
        }

        Tap("ShopExitButton");
        Await(() => FrontScreen() == "LevelMapScreen", awaited: "the map again");
    }

    private void ClaimCalendarDay()
    {
        game.Wait(Settling);
        Tap("ClaimButton");

        // A skin or a key comes in a window of its own, which has to be closed first.
        Await(() => game.CanTap(PrizeClaim, "NoThanksButton"));
        while (game.CanTap(PrizeClaim))
        {
            Tap(PrizeClaim);
            Await(() => game.CanTap(PrizeClaim, "NoThanksButton"));
        }

        Report.CalendarDays++;
        output.WriteLine("  calendar day claimed");
        Tap("NoThanksButton");
        AwaitLeaving("DailyBonus");
    }

    private void ClaimMissions()
    {
        game.Wait(Settling);
        var claimed = 0;
        for (; game.CanTap("ClaimButton"); claimed++)
        {
            Tap("ClaimButton");
            game.Wait(Settling);
        }

        Report.Missions += claimed;
        output.WriteLine($"  missions: {claimed} claimed");
        Tap("CloseButton");
        AwaitLeaving("DailyMissions");
    }
}
