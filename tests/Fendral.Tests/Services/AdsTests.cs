/*
 * Runs the ads of a whole game against a local ad network: rewards, interstitials, load retries,
 * availability events and consent. A GameDriver must be started first, because the managers are
 * built on the plugin and configuration held by the running game's singleton. Cases then request
 * an ad, wait or tap its card, and compare the reward count with the game clock, time scale and
 * events. Flags on the network make loads or shows fail on demand.
 */
using Fendral.Desktop.StandIns.Ads;
using Fendral.Engine;
using Fendral.Game.Services.Ads;
using Fendral.Game.Shell;
using Fendral.Game.Shell.Composition;
using Fendral.Playtest.Solving;

namespace Fendral.Tests.Services;

public sealed class AdsTests
{
    /// <summary>
    /// Raised by Pay. xUnit creates a new instance of the class for each case, so it starts at 0
    /// every time.
    /// </summary>
    private int _rewards;

    /// <summary>A manager like the scene's own, on the running game's plugin and configuration.</summary>
    private static FendralAdsManager Ads => new FendralAdsManagerImpl(
        PackageAdsFactory.Create(Singleton.MediationPackageAdsPlugin!),
        new GamePropertiesImpl(),
        Singleton.RemoteConfig!);

    /// <summary>
    /// Looked up afresh on every use, so it belongs to the game now running. Ads likewise builds a
    /// new manager per access, and anything that must hold between two uses has to live outside the
    /// manager.
    /// </summary>
    private static SingletonBehaviour Singleton => SingletonExtensions.AcquireSingletonSceneObject();

    [Fact]
    public void With_ads_off_a_reward_is_granted_at_once_and_no_ad_is_shown()
    {
        // The first interstitial level is set to 1 so that the level limit cannot be what keeps
        // the interstitial away.
        using var game = new GameDriver(new() { RemoteConfig = { ["inter_first_level"] = "1" } });
        game.Wait(1);

        Ads.ShowInterstitial();
        Ads.ShowRewarded(Pay);

        Assert.Equal(1, _rewards);
        Assert.Null(Scene.Find("AdCard"));
    }

    [Fact]
    public void A_finished_ad_pays_once_when_closed_and_the_game_stands_still_meanwhile()
    {
        using var game = StartWithAds();
        var startedAt = Time.Elapsed;

        Ads.ShowRewarded(Pay);
        game.Expect("REWARD EARNED");
        game.Wait(2);
        // Two seconds after the reward was earned nothing is paid yet, since payment waits for the
        // close button. The game clock still reads its value from before the request.
        Assert.Equal((0, startedAt, true), (_rewards, Time.Elapsed, game.AreSpeakersPaused));
        Assert.Equal([AdCard.CloseButtonName], game.Screen.Controls().Select(control => control.Name));

        game.Tap(AdCard.CloseButtonName);
        // Waits a whole ad length after closing, so that a late second payment would show in the
        // count.
        game.Wait(LocalAdNetwork.RewardedSeconds);
        Assert.Equal((1, 1f, false), (_rewards, Time.Scale, game.AreSpeakersPaused));
        // Events from start-up are skipped. The first rewarded ad is followed by its plain event
        // and by the milestone numbered 1, in that order.
        Assert.Equal(
            ["Ad Impression", "Rewarded Shown", "Rewarded Shown 1"],
            game.Events().SkipWhile(name => name != "Ad Impression").Take(3));
    }

    [Fact]
    public void The_fivefold_offer_pays_nothing_for_an_ad_closed_early_and_once_for_one_watched_to_the_end()
    {
        using var game = new GameDriver(
            new GameSetup { RemoteConfig = { ["ads_disabled"] = "false" } }.AtLevel(1));
        Assert.Equal(Verdict.Won, game.Solve());

        game.Tap("GET x5");
        game.Expect("REWARD IN");
        // Two clocks are noted because game time must stand still during the ad while unscaled
        // time runs on.
        var (gameTime, screenTime) = (Time.Elapsed, Time.UnscaledElapsed);
        // Stops two seconds before the end, so the tap below closes an ad that has not yet earned
        // its reward.
        game.Wait(LocalAdNetwork.RewardedSeconds - 2);
        Assert.Equal(gameTime, Time.Elapsed);
        Assert.True(Time.UnscaledElapsed > screenTime + 2);
        game.Tap(AdCard.CloseButtonName);
        game.Wait(1);
        Assert.False(game.Sees("+1500"));

        // The offer must still be open after the ad that was closed early, otherwise this tap has
        // nothing to hit.
        game.Tap("GET x5");
        game.Expect("REWARD EARNED");
        game.Tap(AdCard.CloseButtonName);
        game.Expect("+1500");
        Assert.False(game.CanTap("ButtonGetX"));
        game.Tap("ButtonNextLevel");
        game.Expect("TAP TO START");
        // Exactly 1500 shows that the early close left nothing behind and that no further amount
        // was added on the way to the next level.
        Assert.Equal(1500, game.StoredInt("Amount"));
    }

    [Fact]
    public void An_ad_closed_early_pays_nothing_even_after_one_that_paid()
    {
        using var game = StartWithAds();
        WatchRewardedAd(game);

        Ads.ShowRewarded(Pay);
        // The second ad is closed one second short of its end. If the earned state of the first ad
        // were kept, this close would raise the count to 2.
        game.Wait(LocalAdNetwork.RewardedSeconds - 1);
        game.Tap(AdCard.CloseButtonName);
        game.Wait(LocalAdNetwork.RewardedSeconds);

        Assert.Equal((1, 1f), (_rewards, Time.Scale));
    }

    [Fact]
    public void A_second_request_neither_takes_nor_clears_the_reward_of_the_running_ad()
    {
        using var game = StartWithAds();
        Ads.ShowRewarded(Pay);
        game.Expect("REWARD EARNED");

        // Comes while the first ad is open and already earned. The refused callback fails the case
        // if it is ever run, and the close below must still pay the first request once.
        Ads.ShowRewarded(() => Assert.Fail("A refused request was paid."));
        game.Tap(AdCard.CloseButtonName);

        Assert.Equal(1, _rewards);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_failed_ad_pays_nothing_and_does_not_block_the_next(bool failsToLoad, bool failsToShow)
    {
        using var game = StartWithAds();
        (game.AdNetwork.FailsToLoad, game.AdNetwork.FailsToShow) = (failsToLoad, failsToShow);
        game.Wait(1);

        Ads.ShowRewarded(Pay);
        // When loading fails there is no ad to show. When showing fails the ad remains loaded. In
        // both rows the time scale must be 1, or the failure would leave the game frozen.
        Assert.Equal((0, 1f, !failsToLoad), (_rewards, Time.Scale, Ads.RewardedIsLoaded()));

        (game.AdNetwork.FailsToLoad, game.AdNetwork.FailsToShow) = (false, false);
        // Gives the network a second to have an ad ready again before the next request.
        game.Wait(1);
        WatchRewardedAd(game);
        Assert.Equal(1, _rewards);
    }

    /// <summary>
    /// With "20" configured, a stored level of 19 already shows the ad and 18 does not. Text that
    /// is not a number sets no limit, so even level 1 gets one.
    /// </summary>
    [Theory]
    [InlineData("20", 18, false)]
    [InlineData("20", 19, true)]
    [InlineData("soon", 1, true)]
    public void Interstitials_begin_at_the_configured_level_and_outlive_a_reload(
        string firstLevel, int level, bool isShown)
    {
        using var game = StartWithAds(firstLevel);
        // Written through a separate properties object. The manager reads it through its own, so
        // the level is shared by storage and not by instance.
        new GamePropertiesImpl().Level = level;

        Ads.ShowInterstitial();
        // Reloads straight after the request, so the ad has to survive the end of the scene that
        // asked for it.
        Scene.Reload();
        game.Wait(1);
        Assert.Equal(isShown, game.Sees("AD BREAK"));

        if (isShown)
        {
            game.Expect("THANKS FOR WATCHING");
            game.Tap(AdCard.CloseButtonName);
            game.Wait(1);
        }

        Assert.Equal((1f, true), (Time.Scale, Ads.InterstitialIsLoaded()));
    }

    [Fact]
    public void Failed_loads_back_off_and_start_afresh_after_a_success()
    {
        using var game = StartWithAds();
        var failedAt = new List<double>();
        var plugin = Singleton.MediationPackageAdsPlugin!;
        // The handler ignores its argument and notes the time of any change, successes too, which
        // is why the list is cleared before each measurement.
        plugin.OnInterstitialAdAvailabilityChangedEvent += _ => failedAt.Add(Time.Elapsed);

        // The waits double from 2 up to a ceiling of 64. They add up to 190 seconds, which fits
        // the 200 allowed below.
        Assert.Equal([0, 2, 4, 8, 16, 32, 64, 64], WaitsBetweenFailures(count: 8));

        game.AdNetwork.FailsToLoad = false;
        // A retry may already be scheduled up to 64 seconds ahead, so 65 seconds are needed for it
        // to come round and succeed.
        game.WaitUntil(Ads.InterstitialIsLoaded, seconds: 65);
        Assert.Equal([0, 2, 4], WaitsBetweenFailures(count: 3));

        IEnumerable<double> WaitsBetweenFailures(int count)
        {
            failedAt.Clear();
            game.AdNetwork.FailsToLoad = true;
            Ads.LoadInterstitial();
            // Measuring a number of waits takes one more failure than that: 8 gaps need 9 times,
            // which are then paired with their successors and rounded to whole seconds.
            game.WaitUntil(() => failedAt.Count > count, seconds: 200);
            return [.. failedAt.Zip(failedAt.Skip(1), (earlier, later) => Math.Round(later - earlier))];
        }
    }

    [Fact]
    public void Screens_hear_of_availability_until_their_scene_ends()
    {
        using var game = StartWithAds();
        var package = PackageAdsFactory.Create(Singleton.MediationPackageAdsPlugin!);
        var network = new ScreensNetworkImpl(package);
        var screenAds = new FendralScreenAdsImpl(Ads, new SceneObject("Pending").Add(new PendingMono()));
        var (changes, polls) = (new List<bool>(), 0);
        network.Awake();
        network.AdsStateChanged += changes.Add;
        screenAds.OnRewardLoaded += () => polls++;

        game.Wait(2.5);
        game.AdNetwork.FailsToLoad = true;
        game.Wait(2);
        // Two polls in 4.5 seconds fit one a second during the first 2.5 and none once loading
        // fails.
        Assert.Equal(2, polls);

        package.OnDestroy();
        // The package has been destroyed by now, so this return to availability must go unheard. A
        // live listener would make the list false, true.
        game.AdNetwork.FailsToLoad = false;
        game.Wait(1);
        Assert.Equal([false], changes);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_network_is_told_only_of_consent_that_was_given(int stored, bool hasConsent)
    {
        // The stored answer is in place before launch, so this covers a returning player, whose
        // consent must be passed on without a tap.
        using var game = new GameDriver(new() { Stored = { ["IsSignGDPR"] = stored } });

        Assert.Equal(hasConsent, game.AdNetwork.HasConsent);
    }

    [Fact]
    public void The_network_hears_of_consent_when_the_player_gives_it()
    {
        using var game = new GameDriver();
        game.WaitUntil(() => game.CanTap("ButtonPlay"));
        Assert.False(game.AdNetwork.HasConsent);

        game.Tap("ButtonPlay");
        // Checked with no wait after the tap, so consent has to reach the network while the tap is
        // handled.
        Assert.True(game.AdNetwork.HasConsent);
    }

    /// <summary>
    /// Turns ads on and waits a second for the first loads. The default of 500 keeps interstitials
    /// out of cases that do not ask for them. The caller owns the driver and must dispose it.
    /// </summary>
    private static GameDriver StartWithAds(string firstInterstitialLevel = "500")
    {
        var game = new GameDriver(new()
        {
            RemoteConfig = { ["ads_disabled"] = "false", ["inter_first_level"] = firstInterstitialLevel },
        });
        game.Wait(1);
        return game;
    }

    /// <summary>
    /// Sees one ad through to its payment. It needs a running game with ads on and a rewarded ad
    /// ready to show.
    /// </summary>
    private void WatchRewardedAd(GameDriver game)
    {
        Ads.ShowRewarded(Pay);
        game.Expect("REWARD EARNED");
        game.Tap(AdCard.CloseButtonName);
    }

    private void Pay() => _rewards++;
}
