/*
 * Checks how lives run out, come back with time and are handed out by the offers in the popup.
 * Most tests start from OutOfLives, a stored state with no lives and three minutes left to wait,
 * and then move time on by waiting, relaunching or setting the clock. The length of a cooldown is
 * tested apart from the game, on a bare scene with MortalLives in place of the life system.
 * Expected times follow from the stored cooldown less the time since the stored exit.
 */
using Fendral.Desktop.StandIns.Ads;
using Fendral.Engine;
using Fendral.Game.Screens.Lives;
using Fendral.Game.Screens.Map;
using Fendral.Game.Shell;
using Fendral.Playtest.Solving;

namespace Fendral.Tests.Game.Screens;

public sealed class LivesTests
{
    /// <summary>
    /// Single also checks that there is just one panel, wherever in the scene it hangs at the
    /// moment.
    /// </summary>
    private static MapLifePanel LifePanel => Scene.FindAll<MapLifePanel>().Single();

    [Fact]
    public void The_countdown_runs_survives_a_relaunch_and_gives_a_life()
    {
        using var game = new GameDriver(OutOfLives());
        // Five minutes less the two already gone leave 03:00.
        game.Expect("03:00", seconds: 1);
        game.Expect("02:55", seconds: 5.5);

        // About 175 seconds are left at this point, and 170 of them pass while the game is closed,
        // so some five remain to be counted down.
        game.Relaunch(after: TimeSpan.FromSeconds(170));
        game.Expect("00:04", seconds: 1.5);
        Assert.Equal(0, game.StoredInt("LivesAmount"));

        game.Wait(4.5);
        Assert.Equal((1, 3), (game.StoredInt("LivesAmount"), game.StoredInt("HintsLifeAmount")));
        Assert.Equal("1", LifePanel.AmountLife.Text);
        Assert.False(game.Sees("00:00"));
    }

    /// <summary>
    /// Of the 180 seconds left, 100 away leave 80, shown as 01:20. Exactly 180 give the life, and
    /// 100,000 give no more than that one, since the countdown does not start again for a second
    /// life.
    /// </summary>
    [Theory]
    [InlineData(100, 0, "01:20")]
    [InlineData(180, 1, "00:00")]
    [InlineData(100_000, 1, "00:00")]
    public void Time_in_the_background_counts(int secondsAway, int lives, string shown)
    {
        using var game = new GameDriver(OutOfLives());
        game.Runtime.SetPaused(true);
        game.Clock(TimeSpan.FromSeconds(secondsAway));
        game.Runtime.SetPaused(false);

        Assert.Equal((lives, shown), (game.StoredInt("LivesAmount"), LifePanel.LifeCooldownTimer.Text));
    }

    /// <summary>
    /// Levels 20 and 60 have the long cooldown of 1500 seconds, while their neighbours 21 and 59
    /// have 900 and level 19 has 300. The cases stand on both sides of each change.
    /// </summary>
    [Theory]
    [InlineData(19, 300)]
    [InlineData(20, 1500)]
    [InlineData(21, 900)]
    [InlineData(59, 900)]
    [InlineData(60, 1500)]
    public void The_length_of_a_cooldown_follows_the_level(int level, int seconds)
    {
        using var game = GameDriver.ForScene(() => { });
        var (properties, lives) = (new GamePropertiesImpl { Level = level }, new MortalLives());
        // Awake comes before End because the event is raised just once, and a timer that was not
        // yet listening would miss it. The map screen is null, so nothing on this path may need
        // it.
        new LifeCooldownTimerImpl(properties, lives, mapScreen: null!, labels: [], livesPerCooldown: 1).Awake();

        lives.End();
        game.Clock(TimeSpan.FromSeconds(7));

        // The full length and the time already waited are kept apart; what is left is the
        // difference between them.
        Assert.Equal((seconds, 7), (properties.CooldownForNewLife, properties.TimeAbsence));
    }

    /// <summary>
    /// The purchase costs all of the 80,000 crystals and brings five lives; the other two offers
    /// bring one life and need no crystals.
    /// </summary>
    [Theory]
    [InlineData("FreeLiveButton", 0, 1, 0)]
    [InlineData("AskLiveButton", 0, 1, 0)]
    [InlineData("BuyLiveButton", 80_000, 5, 0)]
    public void An_offer_gives_its_lives_and_ends_the_countdown(string offer, int crystals, int lives, int left)
    {
        var setup = OutOfLives();
        setup.Stored["Amount"] = crystals;
        using var game = new GameDriver(setup);
        OpenPopup(game);
        Assert.True(game.Sees("NEW LIFE IN:"));

        game.Tap(offer);
        Assert.Equal((lives, left), (game.StoredInt("LivesAmount"), game.StoredInt("Amount")));
        // Each case ends with at least one life, so the label of the countdown must have stopped
        // running.
        Assert.Equal(($"{lives}", lives == 0), (LifePanel.AmountLife.Text, LifePanel.LifeCooldownTimer.IsRunning));

        game.Tap("CloseWindowButton");
        OpenPopup(game);
        Assert.Equal(lives == 0, game.Sees("NEW LIFE IN:"));

        // The cooldown that was cut short pays nothing on top.
        game.Relaunch(after: TimeSpan.FromHours(1));
        Assert.Equal(Math.Max(lives, 1), game.StoredInt("LivesAmount"));
    }

    [Fact]
    public void The_offer_for_crystals_is_shut_to_a_player_who_cannot_pay()
    {
        var setup = OutOfLives();
        // One crystal short of the price, the nearest amount that must still be refused.
        setup.Stored["Amount"] = GetLivesEventsControllerImpl.CostBuyLive - 1;
        using var game = new GameDriver(setup);
        OpenPopup(game);

        Assert.False(game.CanTap("BuyLiveButton"));
        // The click goes to the place of the button rather than to its name, so it lands there
        // even though the button is shut, and neither number may change.
        game.Click(Scene.Find("BuyLiveButton")!.Transform.Position.XY());
        Assert.Equal((0, 79_999), (game.StoredInt("LivesAmount"), game.StoredInt("Amount")));
    }

    [Fact]
    public void Play_offers_lives_until_there_is_one_and_then_starts_the_level()
    {
        using var game = new GameDriver(OutOfLives());
        // Without a life this tap brings up the offers. The same button starts the level once a
        // life has been taken.
        game.Tap("ButtonPlay");
        game.Wait(1);
        game.Tap("AskLiveButton");
        game.Tap("CloseWindowButton");
        game.Tap("ButtonPlay");

        Assert.Equal(Verdict.Won, game.Solve());
    }

    [Fact]
    public void With_ads_on_the_free_life_waits_for_the_end_of_the_ad()
    {
        using var game = new GameDriver(OutOfLives() with { RemoteConfig = new() { ["ads_disabled"] = "false" } });
        OpenPopup(game);
        game.Tap("FreeLiveButton");
        game.Wait(1);
        // The ad is still running a second after the tap, so nothing may be paid yet; the life
        // comes after the reward is earned and the ad is closed.
        Assert.Equal(0, game.StoredInt("LivesAmount"));

        game.Expect("REWARD EARNED");
        game.Tap(AdCard.CloseButtonName);
        game.WaitUntil(() => game.StoredInt("LivesAmount") == 1, seconds: 1);
    }

    [Fact]
    public void A_change_of_mind_in_mid_slide_loses_neither_the_life_panel_nor_the_popup()
    {
        using var game = new GameDriver(OutOfLives());
        game.Tap("ButtonBuyLife");
        // OpenPopup allows a full second for the slide, so 0.35 seconds falls in the middle of it.
        // The life panel moves between the top panel and the popup, and closing now must still
        // bring it back to the top panel.
        game.Wait(0.35);
        game.Tap("CloseWindowButton");
        game.Wait(1);
        Assert.Equal("TopPanel", LifePanel.Transform.Parent!.SceneObject.Name);

        OpenPopup(game);
        game.Tap("CloseWindowButton");
        OpenPopup(game);
        Assert.True(game.CanTap("AskLiveButton"));
        Assert.Equal(GetLivesLayout.ObjectName, LifePanel.Transform.Parent!.SceneObject.Name);
    }

    /// <summary>Two minutes into a cooldown of five.</summary>
    private static GameSetup OutOfLives()
    {
        var setup = new GameSetup().AtLevel(3);
        (setup.Stored["LivesAmount"], setup.Stored["HintsLifeAmount"]) = (0, 0);
        setup.Stored["CooldownForNewLife"] = 300;
        // UTC ticks with the highest bit set are the form in which DateTime.ToBinary writes a
        // local time. The result is stored as text.
        setup.Stored["ExitTime"] = $"{setup.Now.AddMinutes(-2).UtcTicks | long.MinValue}";
        return setup;
    }

    private static void OpenPopup(GameDriver game)
    {
        game.Tap("ButtonBuyLife");
        game.Wait(1);
    }

    /// <summary>Nothing in the game spends a life.</summary>
    private sealed class MortalLives : LifeSystem
    {
        public event Action? LivesEndedAction;

        /// <summary>
        /// Stands in for the loss of the last life, and does nothing while there is no listener.
        /// </summary>
        public void End() => LivesEndedAction?.Invoke();

        public void Awake() { }

        public void RestoreAmountHints() { }
    }
}
