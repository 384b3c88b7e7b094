/*
 * Checks the screens around a level: the start screen, the failed screen with its restart and
 * skip, and the counters of the tools. Each test builds a setup, lets GameDriver play it and then
 * looks at what can be seen, tapped or read from storage. The tests of failure share one board
 * that its own hint cannot solve.
 */
using System.Numerics;
using Fendral.Playtest.Solving;

namespace Fendral.Tests.Game.Screens;

public sealed class LevelScreensTests
{
    /// <summary>
    /// The hint runs from the node round the ball at (0, 0) and back, reaching no higher than 1.2.
    /// The three balls at height 3 stay outside the loop, so Solve, which follows the hint, ends in
    /// Failed.
    /// </summary>
    private const string ThreeBallsMissed = """
        {
          "nodes": [{ "at": [0, -2] }],
          "balls": [{ "at": [[0, 0], [-1, 3], [0, 3], [1, 3]] }],
          "hints": [{ "through": [[0, -2], [-1.4, 0], [0, 1.2], [1.4, 0], [0.1, -1.8]] }]
        }
        """;

    [Fact]
    public void TheFirstPressSendsTheStartScreenAwayAndLeavesTheTools()
    {
        using var game = new GameDriver(new GameSetup().AtLevel(2));
        game.Expect("TAP TO START");

        game.Press(new Vector2(2, 3));

        Assert.False(game.Sees("TAP TO START"));
        Assert.False(game.CanTap("ShopButton", "ButtonSettings"));
        Assert.All(["ButtonHint", "ButtonRestart", "LevelMapButton"], name => Assert.True(game.CanTap(name)));
    }

    [Fact]
    public void AFailedLevelCanBeRestartedAndThenSkipped()
    {
        using var game = new GameDriver(new GameSetup().OnBoard(ThreeBallsMissed));
        Assert.Equal(Verdict.Failed, game.Solve());
        Assert.Contains("LEVEL 2", game.Texts);
        Assert.False(game.CanTap("ButtonHint", "ButtonRestart", "LevelMapButton"));

        game.Tap("RestartButton");
        game.Wait(1);
        Assert.False(game.Sees("LEVEL"));
        Assert.True(game.CanTap("ButtonRestart"));

        Assert.Equal(Verdict.Failed, game.Solve());
        game.Tap("SkipButton");
        game.Expect("TAP TO START");
        // The board was played as level 2, so a skip moves the stored level on to 3 just as a win
        // would.
        Assert.Equal(3, game.StoredInt("Level"));
    }

    [Fact]
    public void WithoutAnAdAFailedLevelCanOnlyBeRestarted()
    {
        var setup = new GameSetup { RemoteConfig = { ["ads_disabled"] = "false" } };
        using var game = new GameDriver(setup.OnBoard(ThreeBallsMissed));
        // Set before Solve, so that no ad is at hand when the failed screen comes up and the skip
        // has nothing to be paid with.
        game.AdNetwork.FailsToLoad = true;
        game.Solve();
        game.Wait(1);
        Assert.False(game.CanTap("SkipButton"));

        game.Tap("RESTART");
        game.WaitUntil(() => game.CanTap("ButtonRestart"));
    }

    [Fact]
    public void ToolsAreGivenOnTheFirstRunOnlyAndAnEmptyOneShowsAPlus()
    {
        // Nothing is stored here, so this is a first run, and it is given two of each tool. The
        // second game has its own counts, 0 and 7, which must not be topped up.
        using var fresh = new GameDriver();
        Assert.Equal((2, 2), (fresh.StoredInt("AmountHints"), fresh.StoredInt("AmountRubbers")));

        var setup = new GameSetup { Stored = { ["AmountHints"] = 0, ["AmountRubbers"] = 7 } };
        using var later = new GameDriver(setup.AtLevel(2));
        later.Expect("7");
        Assert.True(later.CanTap("ButtonHintAdd"));
        Assert.False(later.CanTap("ButtonEraserAdd"));
        Assert.Contains("+", later.Texts);
    }
}
