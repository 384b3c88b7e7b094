/*
 * Wins levels and checks the screen that follows: the stars and crystals counted into the top bar,
 * the buttons that lead on, and the ranking. Win starts a game from a setup and solves it, Stored
 * reads several saved numbers in one go, and TopBar reads the label of a panel. Many checks
 * compare the store with the label, because the store is right at once while the label counts up
 * behind it.
 */
using Fendral.Engine;
using Fendral.Engine.Ui;
using Fendral.Game.Ranking;
using Fendral.Game.Shell;
using Fendral.Playtest.Solving;

namespace Fendral.Tests.Game.Screens;

public sealed class LevelCompleteTests
{
    private static readonly string[] WaysOn = ["ButtonNoThanks", "ButtonGetX", "ButtonRestart", "ButtonNextLevel"];

    [Fact]
    public void AFreshPlayersFirstWinCountsItsStarsAndCrystalsIntoTheTopBarAndLeadsOn()
    {
        using var game = new GameDriver().PassFirstStart();
        Assert.Equal(Verdict.Won, game.Solve());
        game.Expect("+300");
        game.Expect("5%");
        game.WaitUntil(() => TopBar("PanelStarNumber") == "3");

        game.Tap("ButtonNoThanks");
        Assert.Equal(300, game.Saved["Amount"].Number);
        // The 300 are already saved, but the label still shows 0 and counts up afterwards. The
        // level is likewise still 1 here and has become 2 when the next one is ready.
        Assert.Equal("0", TopBar("PanelDiamondNumber"));
        game.WaitUntil(() => TopBar("PanelDiamondNumber") == "300");
        Assert.Equal(1, game.StoredInt("Level"));

        game.Expect("TAP TO START");
        var saved = new[] { "Amount", "StarsAmount", "ChestBoxProgress", "Level" }.Select(key => game.Saved[key].Number);
        Assert.Equal([300, 3, 5, 2], saved);
    }

    [Fact]
    public void TheOfferPaysFivefoldOnce()
    {
        using var game = Win(new GameSetup().AtLevel(1));
        game.Tap("GET x5");
        game.Expect("+1500");
        Assert.False(game.CanTap("ButtonGetX"));

        game.Tap("ButtonNextLevel");
        game.Expect("TAP TO START");
        // 300 × 5 = 1500. Going on to the next level must not add the plain 300 on top, which
        // would make 1800.
        Assert.Equal(1500, game.StoredInt("Amount"));
    }

    [Fact]
    public void OnceThePlayerHasLeftTheButtonsAreDeaf()
    {
        using var game = Win(new GameSetup().AtLevel(1));
        game.Wait(1);
        // The controls are kept from before the player leaves, so they can still be tapped when a
        // search by name might no longer find them.
        var buttons = game.Screen.Controls().Where(control => WaysOn.Contains(control.Name)).ToList();
        Assert.Equal(3, buttons.Count);

        game.Tap("ButtonNoThanks");
        buttons.ForEach(game.Tap);
        game.Wait(6);

        // One payment of 300, one step of 5 for the chest and one level forward, in spite of the
        // three extra taps.
        Assert.Equal([300, 5, 2], Stored(game, "Amount", "ChestBoxProgress", "Level"));
    }

    [Fact]
    public void ARestartClearsTheScreenPaysNothingAndTheNextWinIsShownAfresh()
    {
        using var game = Win(new GameSetup().AtLevel(1));
        game.Wait(1);
        game.Tap("ButtonRestart");
        game.Wait(3);
        Assert.Empty(Scene.Find("FinalScreen")!.GetAllInChildren<Graphic>());
        // A restart gives up the crystals and the chest progress, while the 3 stars stay stored.
        // The second win therefore brings the top bar to 3 + 3 = 6.
        Assert.Equal([0, 0, 3], Stored(game, "Amount", "ChestBoxProgress", "StarsAmount"));
        game.KillAndRelaunch();
        Assert.Equal(1, game.StoredInt("Level"));

        Assert.Equal(Verdict.Won, game.Solve());
        game.Expect("GET x5");
        game.WaitUntil(() => TopBar("PanelStarNumber") == "6");
        Assert.DoesNotContain(game.Texts, text => text.Contains("x5 x5", StringComparison.Ordinal));
    }

    [Fact]
    public void WithoutAnAdTheWayOnIsNext()
    {
        using var game = new GameDriver(new GameSetup { RemoteConfig = { ["ads_disabled"] = "false" } }.AtLevel(1));
        // Set before the level is solved, so the failure is known when the screen decides which
        // buttons to offer.
        game.AdNetwork.FailsToLoad = true;
        game.Solve();
        game.Wait(2);

        Assert.Equal(["ButtonNextLevel"], WaysOn.Where(name => game.CanTap(name)));
    }

    [Fact]
    public void EveryFifthLevelShowsTheRankingFirstAndSkippedLevelsLeaveEmptyResults()
    {
        using var game = Win(new GameSetup().AtLevel(5));
        game.Expect("WORLD RANKING");
        Assert.False(game.Sees("%"));
        // The four levels that were never played get results with no stars, so the win on level 5
        // lands at index 4.
        Assert.Equal([0, 0, 0, 0, 3], new GamePropertiesImpl().LevelStatusList.Select(result => result.AmountStars));

        // The chest's percentage is held back until the ranking has been left.
        game.Tap("ButtonNoThanks");
        game.Expect("5%", seconds: 2);
    }

    [Fact]
    public void ARankingThatIsStillLoadingTakesOnlyTheTableAway()
    {
        using var game = new GameDriver(new GameSetup().AtLevel(5));
        game.Wait(1);

        // A driven game waits for its background work, so the store has to be put back into that state.
        var store = Scene.FindAll<WorldRankingReferenceHolder>().Single().GamerDataDatabaseHolder;
        // Reflection sets the property whether or not its setter is public, and nameof keeps the
        // name tied to the member. It has to happen before the win, which is when the ranking
        // would be shown.
        store.GetType().GetProperty(nameof(store.IsLoaded))!.SetValue(store, false);

        game.Solve();
        game.Expect("5%");
        game.WaitUntil(() => TopBar("PanelStarNumber") == "3");
        Assert.False(game.Sees("WORLD RANKING"));
    }

    private static GameDriver Win(GameSetup setup)
    {
        var game = new GameDriver(setup);
        Assert.Equal(Verdict.Won, game.Solve());
        return game;
    }

    private static IEnumerable<int> Stored(GameDriver game, params string[] keys) =>
        keys.Select(key => game.StoredInt(key));

    /// <summary>
    /// Takes the first label found below the panel. A missing panel or label throws, which fails
    /// the calling test at once.
    /// </summary>
    private static string TopBar(string panel) =>
        Scene.Find("ReusableUI")!.Transform.Find(panel)!.SceneObject.GetInChildren<Label>()!.Text;
}
