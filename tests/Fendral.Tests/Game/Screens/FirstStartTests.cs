/*
 * Drives a launch from the consent form through the loading screen to the first window or
 * tutorial, and checks that each stage waits for the one before. Some tests start on a fresh store
 * and meet the form, while others store a signature or a level to begin further on. The entrance
 * tests attach a handler to FrameEnded while the loading screen is still up, let the game run, and
 * then judge the scales gathered. ConsentEvents cuts the event log down to the entries whose order
 * matters here.
 */
using Fendral.Engine;
using Fendral.Engine.Rendering;
using Fendral.Engine.Ui;
using Fendral.Game.Guides;
using Fendral.Game.Screens.Loading;
using Fendral.Playtest.Solving;
using Fendral.Tests.Game.Guides;

namespace Fendral.Tests.Game.Screens;

public sealed class FirstStartTests
{
    [Fact]
    public void Nothing_can_be_played_or_is_started_until_consent_is_given()
    {
        using var game = new GameDriver();
        game.Wait(0.9);
        Assert.DoesNotContain(game.Screen.Controls(), control => control.Name != "FPS Panel");

        game.Wait(5);
        // Five more seconds exceed the 1.5 s that loading is allowed after consent below, so a
        // level loading behind the form would show up here.
        Assert.False(game.CanTap("ButtonStartGame", "ButtonRestart"));
        Assert.Equal(["Consent Window Shown"], ConsentEvents(game));

        game.Tap("ButtonPlay");
        Assert.True(game.AdNetwork.HasConsent);
        game.Expect("LOADING");
        game.WaitUntil(() => game.CanTap("ButtonRestart"), seconds: 1.5);
        Assert.Equal(["Consent Window Shown", "Consent Received", "Level Started"], ConsentEvents(game));
        Assert.Equal(Verdict.Won, game.Solve());
    }

    [Fact]
    public void Consent_is_asked_for_at_every_launch_until_given_and_the_loading_screen_comes_once_a_run()
    {
        using var game = new GameDriver();
        // Relaunches without consent, so PassFirstStart on the next line has a form to pass again.
        // After the kill that follows, the game goes to the loading screen without asking.
        game.Relaunch();
        game.PassFirstStart().KillAndRelaunch();
        game.Expect("LOADING");
        game.WaitUntil(() => FirstStart.LoadingScreen is null, seconds: 1.5);

        for (var reload = 0; reload < 3; reload++)
        {
            // A reload stays within the same run, unlike a relaunch, so the loading screen must
            // not return; two frames give it the chance to.
            Scene.Reload();
            game.WaitFrames(2);
            Assert.Null(FirstStart.LoadingScreen);
        }

        // One view is still present after three reloads, so they don't pile up copies.
        Assert.Single(Scene.FindAll<GameLoadingView>());
        Assert.Single(game.Events(), "Consent Received");
    }

    [Fact]
    public void A_waived_form_signs_silently()
    {
        using var game = new GameDriver(new() { RemoteConfig = { ["show_gdpr_consent_form"] = "false" } });
        game.WaitUntil(() => FirstStart.LoadingScreen is null);

        Assert.Equal(1, game.StoredInt("IsSignGDPR"));
        // The window is logged as shown although nothing was tapped, but no "Consent Received"
        // follows; the signature is seen in the store alone.
        Assert.Equal(["Consent Window Shown", "Level Started"], ConsentEvents(game));
    }

    [Fact]
    public void Only_the_link_opens_the_privacy_page()
    {
        using var game = new GameDriver(new()
        {
            Assets = { ["tables/service-keys.json"] = """{"privacyUrl": "https://example.org/privacy"}""" },
        });
        game.Wait(2);
        // A tap on the text as a whole misses the link, so no page may open.
        game.Tap("TextRich");
        Assert.Empty(game.Device.OpenedUrls);

        var text = Scene.FindAll<RichText>().Single();
        var bounds = ((RectTransform)text.Transform).ScreenBounds;
        // Tries a grid of 10 by 30 points over the text, row by row from the minimum corner. Point
        // (3, 15) lies at 0.3 of the width and half the height. The rows are closer together
        // because a line of text is low, and a coarse grid could step over the link.
        var pixels =
            from y in Enumerable.Range(0, 30)
            from x in Enumerable.Range(0, 10)
            select bounds.Min + bounds.Size * new Vector2(x / 10f, y / 30f);
        // First throws when no point hits a link, which fails the test. Click takes a world
        // position, hence the conversion.
        game.Click(Screen.ToWorld(pixels.First(pixel => text.LinkAt(pixel) is not null)));

        Assert.Equal(["https://example.org/privacy"], game.Device.OpenedUrls);
        Assert.Contains("Consent More Information", game.Events());
    }

    [Theory]
    [InlineData(false, 1.05)]
    [InlineData(true, 1.8)]
    public void The_loading_bar_is_full_when_it_reports(bool randomize, double longest)
    {
        // Assigned inside the scene builder, which has run by the time the driver is returned, so
        // the handler below can be attached.
        FakeLoading loading = null!;
        using var game = GameDriver.ForScene(() =>
        {
            var root = Canvas.CreateScreen("Canvas");
            loading = root.Add(new FakeLoading
            {
                ProgressBar = root.Add(new Slider { Fill = root.AddChild("Fill") }),
                ProgressText = root.Add(new Label { Text = "WAIT" }),
                LoadingTime = 1,
                Randomize = randomize,
            });
        });
        // Holds the label's text at the moment of the event, so a bar that filled up only after
        // reporting would be caught.
        string? shown = null;
        loading.LoadEvent += () => shown = loading.ProgressText.Text;

        // The bar must not report within 0.45 s. The next wait takes that time off its limit, so
        // both together allow 1.05 s, or 1.8 s when randomized, for a LoadingTime of 1.
        Assert.False(game.TryWaitUntil(() => shown is not null, seconds: 0.45));
        game.WaitUntil(() => shown == "WAIT 100%", longest - 0.45);
    }

    /// <summary>The calendar, and on a day when it has been seen, the missions.</summary>
    [Theory]
    [InlineData("DailyBonus/DayliBonus", "Body", 0)]
    [InlineData("DailyMissions", "DailyMissionPopup", 61)]
    public void A_window_that_opens_by_itself_makes_its_entrance_once_the_loading_screen_has_gone(
        string window, string body, int calendarSeenOnDay)
    {
        // The loading screen is switched on last, on the setup that AtLevel returns. The last day
        // on which the calendar was seen then picks the window: 0 leaves the calendar due, while
        // 61 counts as seen today and lets the missions open.
        var setup = new GameSetup { Stored = { ["ShowLevelMap"] = 1 } }.AtLevel(9) with { SkipsLoadingScreen = false };
        (setup.Stored["DailyBonusMonthFirstLaunchDay"], setup.Stored["DailyBonusMonthLastDayOfYear"]) =
            (1, calendarSeenOnDay);
        using var game = new GameDriver(setup);
        Assert.NotNull(FirstStart.LoadingScreen);
        var path = window.Split('/', 2);
        var root = Scene.Find(path[0])!.Transform;
        // "DailyBonus/DayliBonus" splits into a root object and a child to look up below it; a
        // name without a slash stands for the root itself.
        var group = (path is [_, var inner] ? root.Find(inner)! : root).SceneObject.Get<CanvasGroup>()!;
        var scales = new List<float>();
        game.FrameEnded += () =>
        {
            // An active window with alpha 0 is not yet visible, so the first scale gathered is the
            // first one a player could see.
            if (group.SceneObject.IsActiveInHierarchy && group.Alpha > 0)
            {
                Assert.Null(FirstStart.LoadingScreen);
                scales.Add(group.Transform.Find(body)!.LocalScale.X);
            }
        };

        game.WaitUntil(() => FirstStart.LoadingScreen is null, seconds: 1.5);
        game.Wait(1);
        // The pattern needs at least two frames: the first under 0.9, so the window was caught
        // growing, and the last exactly 1, so it finished.
        Assert.True(scales is [< 0.9f, .., 1], string.Join(' ', scales));
        Assert.True(game.CanTap(window == "DailyMissions" ? "CloseButton" : "ClaimButton"));
    }

    /// <summary>On a fresh install the first level's tutorial, with consent to give and with consent given.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_tutorial_makes_its_entrance_once_the_loading_screen_has_gone(bool isSigned)
    {
        using var game = new GameDriver(new() { Stored = { ["IsSignGDPR"] = isSigned ? 1 : 0 } });
        Assert.NotNull(FirstStart.LoadingScreen);
        // Attached while the loading screen is up, so no early frame is missed. The first
        // condition covers anything the guide shows, the second picks the one panel that is
        // animated.
        var scales = Entrance(
            game,
            () => !GuideSight.IsClear,
            () => Scene.Find(GuideWindow.Name + "(Clone)") is { IsActiveInHierarchy: true } window
                ? window.Transform.Find("Panel")
                : null);

        if (!isSigned)
        {
            // An unsigned player has to get past the form first; the loading screen then has 2 s
            // from the tap to go away.
            game.WaitUntil(() => game.CanTap("ButtonPlay"));
            game.Tap("ButtonPlay");
        }

        game.WaitUntil(() => FirstStart.LoadingScreen is null, seconds: 2);
        game.Wait(1);
        Assert.True(scales is [< 0.9f, .., 1], string.Join(' ', scales));
        Assert.NotNull(GuideSight.Hand);
        Assert.NotNull(GuideSight.Dimming);

        Assert.Equal(Verdict.Won, game.Solve());
        Assert.True(GuideSight.IsClear);
    }

    [Fact]
    public void The_map_tutorial_makes_its_entrance_once_the_loading_screen_has_gone()
    {
        var setup = new GameSetup { Stored = { ["ShowLevelMap"] = 1 } }.AtLevel(6) with { SkipsLoadingScreen = false };
        using var game = new GameDriver(setup);
        Assert.NotNull(FirstStart.LoadingScreen);
        // The arrow counts as seen just as the window does, so neither may appear under the
        // loading screen, but the scales come from the window.
        var scales = Entrance(
            game,
            () => Scene.Find("GuideArrow") is { IsActiveInHierarchy: true } || Window() is not null,
            Window);

        game.WaitUntil(() => FirstStart.LoadingScreen is null, seconds: 2);
        // Waits for full size rather than for a fixed time. The pattern below then adds that the
        // first visible frame was still small.
        game.WaitUntil(() => scales is [.., 1], seconds: 2);
        Assert.True(scales is [< 0.9f, .., 1], string.Join(' ', scales));

        game.Tap("ButtonPlay");
        Assert.Null(Window());
        game.WaitUntil(() => game.CanTap("ButtonRestart"), seconds: 3);
        Assert.Equal(Verdict.Won, game.Solve());

        // Gives null for a missing window and for an inactive one, so callers treat both as not
        // shown.
        static Transform? Window() =>
            Scene.Find("GuideWindow") is { IsActiveInHierarchy: true } window ? window.Transform : null;
    }

    /// <summary>
    /// Checks at every frame that nothing of the window is seen while the loading screen is up, and gathers the scale
    /// of its animated body from the frame in which it is first seen.
    /// </summary>
    private static List<float> Entrance(GameDriver game, Func<bool> isSeen, Func<Transform?> body)
    {
        var scales = new List<float>();
        game.FrameEnded += () =>
        {
            // The two questions are separate because something can be seen before the animated
            // body exists; such a frame is checked but adds no scale.
            if (isSeen())
            {
                Assert.Null(FirstStart.LoadingScreen);
            }

            if (body() is { } shown)
            {
                scales.Add(shown.LocalScale.X);
            }
        };
        // The list is still empty here and fills as frames pass, so callers must let the game run
        // before they read it.
        return scales;
    }

    /// <summary>
    /// Keeps "Level Started" beside the consent entries, so comparing whole lists also shows that
    /// no level began before consent.
    /// </summary>
    private static IEnumerable<string> ConsentEvents(GameDriver game) =>
        game.Events().Where(name => name.Contains("Consent") || name == "Level Started");
}
