/*
 * Plays the five-day bonus from its first launch through a whole cycle and into the next.
 * BuildScene puts together the screen, the prize setter and the chest box, and leaves Open to the
 * Start of a component. Open then wires the bonus to these parts and shows it if a new day has
 * come. The test moves a day on with each relaunch and compares what was paid with the list of
 * expected crystals.
 */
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
        // The first launch offers nothing; the cycle begins a day later.
        game.Wait(1);
        Assert.False(game.Sees("DAILY BONUS"));

        // Six entries for five days: the 0 at index 4 is the chest, and index 5 comes round to 5 %
        // 5 + 1 = Day 1, which pays 100 again.
        foreach (var (day, crystals) in ((int[])[100, 200, 300, 500, 0, 100]).Index())
        {
            var before = game.StoredInt("Amount");
            game.Relaunch(after: TimeSpan.FromDays(1));
            game.Tap("ClaimButton");
            // A second click on the same spot must not take another day; the difference in
            // crystals below would show it.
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

        // The chest day paid no crystals because it gave this ball.
        Assert.True(ShopWrapper.GetPurchaseStatus(ProductGroups.Balls, 101));
        // No time has passed, so the day already taken is not offered again.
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
        var panel = TopBarLayout.AddCrystalPanel(screen).At(Anchor.Top);
        var setter = RewardStage.MakePrizeSetter(screen, panel, audio);
        // The box works on the same setter as the bonus, so the setter has to be made first.
        var box = RewardStage.MakeChestBox(screen, setter, new SampleScreenAdsImpl(), audio);
        screen.Add(new AtStart(() => Open(root, setter, box)));
    }

    /// <summary>
    /// The view, the timer and the bonus share the setter's Pending. The timer writes to a label
    /// that is not placed on the screen.
    /// </summary>
    private static void Open(RectTransform root, PrizeSetter setter, ChestBox box)
    {
        var view = new DailyBonusViewImpl(root, setter.Pending);
        var bonus = new DailyBonusImpl(
            view,
            new DayTimerImpl(new TimerDailyMissionsViewImpl(new Label()), setter.Pending),
            setter.ScreenProperties,
            setter.ProductsContainer,
            setter,
            box,
            root.RequireComponent<DailyBonusPrizeSettingsProvider>(),
            setter.Pending,
            RewardStage.Callbacks);
        // Without this check the popup would also open on a relaunch within the same day.
        if (bonus.IsNewDay)
        {
            bonus.DailyBonusView.Show();
        }
    }

    /// <summary>
    /// Runs the given action when the component starts rather than while the scene is being built.
    /// </summary>
    private sealed class AtStart(Action action) : Component
    {
        protected override void Start() => action();
    }
}
