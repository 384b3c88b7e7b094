/*
 * Checks when the player is sent to the store for a rating. The first test wins a level in the
 * whole game and looks at the pages that the device was asked to open. The second drives the store
 * version alone, with SlowStore holding back its answer until the test gives one, so that calls
 * before and after the answer can be told apart.
 */
using Fendral.Engine;
using Fendral.Engine.Ports.Services;
using Fendral.Game.Screens.Review;
using Fendral.Game.Shell;
using Fendral.Playtest.Solving;

namespace Fendral.Tests.Game.Screens;

public sealed class RateUsTests
{
    private const string StorePage = "https://example.org/fendral";

    [Theory]
    [InlineData(3, "local", 0)]
    [InlineData(4, "local", 1)]
    [InlineData(4, "desktop-distribution", 0)]
    public void Winning_level_four_opens_the_store_page_in_a_test_build(int level, string target, int pages)
    {
        var setup = new GameSetup
        {
            Assets =
            {
                ["tables/service-keys.json"] = $$"""{"storePageUrl": "{{StorePage}}"}""",
                ["build-manifest.json"] = $$"""{"cloudBuildTargetName": "{{target}}"}""",
            },
        };
        using var game = new GameDriver(setup.AtLevel(level));

        Assert.Equal(Verdict.Won, game.Solve());
        // With zero pages the expected sequence is empty, so any opened address fails the case.
        Assert.Equal(Enumerable.Repeat(StorePage, pages), game.Device.OpenedUrls);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_granted_review_is_launched_once(bool isGranted, int launches)
    {
        var store = new SlowStore();
        using var game = GameDriver.ForScene(() => { });
        var waiting = new SceneObject("Timers").Add(new WaitingBehaviour());
        var rateUs = RateUsFactory.CreateStore(production: true, waiting, store, StorePage);
        rateUs.Awake();
        rateUs.OpenAppPage();
        // The request is still unanswered, so this first call must launch nothing.
        Assert.Equal(0, store.Launches);

        _ = isGranted ? store.Request.TrySetResult(new ReviewInfo()) : store.Request.TrySetException(new IOException());
        // The answer is picked up by a waiting behaviour in the scene, which needs frames to
        // notice that the task is done.
        game.WaitFrames(2);
        rateUs.OpenAppPage();
        // The second call after the answer shows that a granted review is used up by its first
        // launch. A refused one must launch nothing, and its exception must not reach the caller.
        rateUs.OpenAppPage();
        Assert.Equal(launches, store.Launches);
    }

    private sealed class SlowStore : ReviewSdk
    {
        public TaskCompletionSource<ReviewInfo> Request { get; } = new();

        public int Launches { get; private set; }

        public Task<ReviewInfo> RequestReviewFlow() => Request.Task;

        public Task LaunchReviewFlow(ReviewInfo info) => Task.FromResult(++Launches);
    }
}
