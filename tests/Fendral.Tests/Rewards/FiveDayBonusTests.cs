using Fendral.Engine;
using Fendral.Engine.Ui;
using Fendral.Game.Localization;
using Fendral.Game.Rewards.Chests;
using Fendral.Game.Rewards.FiveDays;
using Fendral.Game.Rewards.Missions;
using Fendral.Game.Rewards.Prizes;
using Fendral.Game.Screens.Crystals;
using Fendral.Game.Screens.TopBar;
using Fendral.Game.Services.Analytics;
using Fendral.Game.Shell;
using Fendral.Game.Shell.Screens;
using Fendral.Game.Shell.Screens.Kit;
using Fendral.Game.Shop.Catalogue;

namespace Fendral.Tests.Rewards;

/// <summary>The game never opens this bonus, so it is played in a scene of its own.</summary>
public sealed class FiveDayBonusTests
{
    [Fact]
    public void FourDaysOfCrystalsLeadToTheChestAndThenRoundAgain()
    {
        using var game = GameDriver.ForScene(BuildScene);
        game.Wait(1);
        Assert.False(game.Sees("DAILY BONUS"));

        foreach (var (day, crystals) in ((int[])[100, 200, 300, 500, 0, 100]).Index())
        {
            var before = game.StoredInt("Amount");
            game.Relaunch(after: TimeSpan.FromDays(1));
            game.Tap("ClaimButton");
            game.Click(game.Pointer);
            Assert.True(Scene.Find($"Day {day % 5 + 1}")!.Transform.Find("CurrentSkin")!.SceneObject.IsActive);
            if (crystals == 0)
            {
                game.Tap("ButtonFreeOpen");
                game.Tap("ButtonPickUp");
            }

            game.WaitUntil(() => !game.Sees("DAILY BONUS"));
            Assert.Equal(crystals, game.StoredInt("Amount") - before);
        }

        Assert.True(ShopWrapper.GetPurchaseStatus(ProductGroups.Balls, 101));
        game.Relaunch();
        game.Wait(1);
        Assert.False(game.Sees("DAILY BONUS"));
    }

    private static void BuildScene()
    {
        var screen = Canvas.CreateScreen("Screen");
        var texts = TarnwickGameL10NFactory.Create();
        var audio = new AudioPlayerImpl(new AudioSourceGetterImpl(screen.SceneObject));
        var root = DailyBonusLayout.Build(screen, texts);
        var setter = MakePrizeSetter(screen, audio);
        var box = new ChestBoxImpl(ChestBoxLayout.Build(screen, texts), setter, new SampleScreenAdsImpl(), audio);
        screen.Add(new AtStart(() => Open(root, setter, box)));
    }

    private static void Open(RectTransform root, PrizeSetter setter, ChestBox box)
    {
        var view = new DailyBonusViewImpl(root, setter.Pending);
        var settings = root.RequireComponent<DailyBonusPrizeSettingsProviderMono>();
        var bonus = new DailyBonusImpl(
            view,
            new DayTimerImpl(new TimerDailyMissionsViewImpl(new Label()), setter.Pending),
            setter.ScreenProperties,
            new DailyBonusRewardChangerImpl(view.DailyBonusRewardView, settings, box, setter),
            setter.Pending);
        if (bonus.IsNewDay)
        {
            bonus.DailyBonusView.Show();
        }
    }

    private static PrizeSetterImpl MakePrizeSetter(RectTransform screen, AudioPlayer audio)
    {
        var flights =
            new DiamondFlightManagerImpl(new DiamondProviderMono { DiamondSprite = Icons.Crystal }, new(), audio);
        var counter = new DynamicChangeableNumberImpl(TopBarLayout.AddCrystalPanel(screen).At(Anchor.Top), audio);
        return new PrizeSetterImpl(flights, counter, new ReceivedPrizeCallbacksImpl())
        {
            Pending = screen.Add(new PendingMono()),
            ProductsContainer = ProductCatalogue.AddTo(screen),
            ScreenAnalytics = new NoAnalytics(),
            ScreenProperties = new ScreenPropertiesImpl(),
        };
    }

    private sealed class AtStart(Action action) : Component
    {
        protected override void Start() => action();
    }

    private sealed class NoAnalytics : ScreenAnalytics
    {
        public void GetMoreKeysClicked() { }
        public void GetMoreKeysReceived() { }
        public void NewItemApplied(string prizeId) { }
        public void ChestBoxOpened(string prizeId) { }
        public void SingleRewardedChestClicked() { }
        public void GetMoreCrystalsClicked() { }
        public void MoreCrystalsReceived(int amount) { }
        public void DailyMissionsClaimClicked(string missionId) { }
        public void DailyMissionsSkipClicked(string missionId) { }
    }
}
