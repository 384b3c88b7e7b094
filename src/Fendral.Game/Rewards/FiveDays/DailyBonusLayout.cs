/*
 * Builds the object tree that DailyBonusViewImpl later searches by path, so the object names here
 * and the paths there must change together. Build adds the prize settings, the window with its
 * header and body, and the preset; AddDay and AddRewards fill the two panels. Every skin and
 * reward panel is created at once, and the view then switches them on and off.
 */
using Fendral.Game.Localization;
using Fendral.Game.Rewards.Chests;
using Fendral.Game.Shell.Screens;
using Fendral.Game.Shell.Screens.Kit;
using Fendral.Game.Shop.Catalogue;
using static Fendral.Game.Rewards.FiveDays.DailyBonusViewImpl;

namespace Fendral.Game.Rewards.FiveDays;

/// <summary>Builds the five-day bonus's window: a row of days, the reward of one of them, and its button.</summary>
public static class DailyBonusLayout
{
    private const float DayWidth = 164;
    private const float DayStep = 174;

    public static RectTransform Build(RectTransform screens, ILocalizedUI texts)
    {
        var root = screens.AddGroup("FiveDayBonus");
        // DailyBonusRewardChangerImpl indexes DiamondReward by day number, so it needs an amount
        // for each of the days 0 to 3; day 4 takes the chest instead.
        root.Add(new DailyBonusPrizeSettingsProviderMono
        {
            DiamondReward = [100, 200, 300, 500],
            SpecifiedGroupId = ProductGroups.ForSale,
            RewardForDefaultPrize = 1000,
        });
        var window = root.AddWindow("DayliBonus", ShowDailyBonusTriggerName, HideDailyBonusTriggerName)
            .At(0, 0).Sized(990, 1120).Hidden();
        window.AddImage("Panel", Theme.Panel).Stretch().Blocking();

        var header = window.AddGroup("HeaderPanel");
        header.AddRibbon("Ribbon", texts.DailyBonus, 800, Theme.PinkRibbon).Root.At(Anchor.Top, y: -10);
        var days = header.AddChild("ProgressDaysPanel").At(Anchor.Top, y: -230);
        // The bound is inclusive: days 0 to 4 give five panels, titled 1 to 5. Their order
        // matters, since the view takes a panel's index for its day.
        for (var day = 0; day <= DailyBonusImpl.FinishDayNumber; day++)
        {
            AddDay(days, day, $"{texts.Day} {day + 1}");
        }

        var body = window.AddGroup("BodyPanel");
        AddRewards(body.AddChild("RewardPanel").At(0, -40));
        body.AddButton("ClaimButton", ButtonStyle.Main, texts.Claim).At(Anchor.Bottom, y: 160);
        ScreenStatePreset.Create(root, "Preset", PresetElement.Shown(window));
        return root;
    }

    private static void AddDay(RectTransform days, int day, string title)
    {
        // Centres the row on the middle day: day 0 lies at (0 - 2) * 174 = -348, day 2 at 0 and
        // day 4 at 348.
        var panel = days.AddChild($"Day {day + 1}")
            .At((day - DailyBonusImpl.FinishDayNumber / 2) * DayStep, 0).Sized(DayWidth, 188);
        (string Name, Sprite Card)[] skins = [("DefaultSkin", Theme.Card), ("CurrentSkin", DailyArt.GoldCard)];
        foreach (var (name, card) in skins)
        {
            var skin = panel.AddImage(name, card).Stretch().RectTransform;
            skin.AddLabel("Title", title, TextStyle.Heading, 28).At(Anchor.Top, y: -32).Sized(DayWidth - 30, 40);
            skin.AddIcon("Icon", day == DailyBonusImpl.FinishDayNumber ? Icons.Gift : Icons.Crystal, 100).At(0, -14);
        }

        panel.AddImage("CompletedSkin", Theme.Rounded).Stretch().Tinted(DailyArt.Veil).RectTransform
            .AddTick("Tick", 84);
    }

    private static void AddRewards(RectTransform rewards)
    {
        rewards.AddShine("Shine", 620, Theme.Gold);
        var crystals = rewards.AddChild("DiamondRewardPanel");
        crystals.AddIcon("Crystal", Icons.Crystal, 280).At(0, 30);
        // Left empty because SetDiamondReward finds this label by name and writes the amount.
        crystals.AddLabel("DiamondReward", "", TextStyle.Title, 96).At(0, -160);
        ChestModel.Royal.AddClosed(rewards, "FinalRewardPanel", 440).Playing(Clips.Wiggle);
    }
}
