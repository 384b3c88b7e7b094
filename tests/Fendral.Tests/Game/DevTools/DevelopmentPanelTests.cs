/*
 * Checks the in-game development panel: how it opens, how level changes are delayed, what
 * unlocking does and who gets to see it. Open launches a game with a prepared level and manifest
 * and presses D, so most tests begin with the panel showing. They then tap controls by name and
 * read the status text, stored values or scene objects. The last test builds the panel directly on
 * the Levels stub.
 */
using Fendral.Engine;
using Fendral.Engine.Input;
using Fendral.Engine.Ui;
using Fendral.Game.DevTools.Hooks;
using Fendral.Game.DevTools.Panel;
using Fendral.Game.Shop.Catalogue;
using Fendral.Playtest.Solving;

namespace Fendral.Tests.Game.DevTools;

public sealed class DevelopmentPanelTests
{
    private const string Back = "ButtonDevelopmentBack";
    private const string NoManifest = "";

    [Fact]
    public void TheKeyAndAShakeToggleThePanelButATypedLetterDoesNot()
    {
        using var game = Open();
        // Open has already pressed D once, so this press closes the panel.
        game.Key(Key.D);
        Assert.False(game.CanTap(Back));

        game.Wait(1);
        game.Device.Acceleration = new Vector3(3, 0, 0);
        game.WaitFrames(10);
        game.Device.Acceleration = Vector3.Zero;
        // Tapping Back works only if the shake has opened the panel again.
        game.Tap(Back);
        Assert.False(game.CanTap(Back));

        // The high sorting order puts the field above the game's own canvases, so the click
        // reaches it and the D goes to the text input.
        var field = Canvas.CreateScreen("Form", sortingOrder: 1000).AddChild("Field");
        field.Add(new TextInput(field.Add(new Label { Pointer = PointerMode.Block })));
        game.Click(Vector2.Zero);
        game.Key(Key.D);
        Assert.False(game.CanTap(Back));
    }

    [Fact]
    public void AChangeIsMadeTwoSecondsAfterTheLastPressAndEndsAReplay()
    {
        using var game = Open(level: 7, selectedLevel: 3);
        game.Tap("ButtonLevel+1");
        game.Wait(1.5);
        // 0.5 of the two seconds is left, and the display rounds it up to 1.
        Assert.True(game.Sees("Status: Changing to Level 8 (Variant A) in 1 seconds"));

        game.Tap("Levels of Variant B");
        // The second tap restarts the countdown. Had the first one gone on, the level would have
        // changed 0.5 seconds into this wait.
        game.Wait(1.9);
        Assert.Equal(7, game.StoredInt("Level"));

        game.Wait(0.5);
        // The panel is no longer open after the change and has to be called up again to be read.
        game.Key(Key.D);
        game.Expect("Current Level: 8, Variant B");
        Assert.Equal(0, game.StoredInt("SelectedLevel"));
    }

    /// <summary>
    /// The limit applies at each press, not to the sum: from 7, -10 stops at 1 and +10 then leads
    /// to 11, not back to 7. Returning to the current level cancels the change, so the status is
    /// idle.
    /// </summary>
    [Theory]
    [InlineData("+1 -1", "Status: Idle", 7)]
    [InlineData("-10", "Status: Changing to Level 1 (Variant A) in 2 seconds", 1)]
    [InlineData("-10 +10", "Status: Changing to Level 11 (Variant A) in 2 seconds", 11)]
    public void StepsAddUpAndStopAtTheFirstLevel(string steps, string status, int level)
    {
        using var game = Open(level: 7);
        foreach (var step in steps.Split(' '))
        {
            game.Tap($"ButtonLevel{step}");
        }

        Assert.True(game.Sees(status));
        game.Wait(3);
        Assert.Equal(level, game.StoredInt("Level"));
    }

    [Fact]
    public void UnlockingGivesAllThatIsSoldAndAHiddenOverlayStaysHidden()
    {
        using var game = Open();
        Assert.NotNull(Scene.Find("FPS Panel"));
        game.Tap("FpsPanelToggle");
        game.Tap("ButtonUnlockProducts");
        // The relaunch shows that both the hidden overlay and the purchases were stored.
        game.Relaunch();

        Assert.Null(Scene.Find("FPS Panel"));
        Assert.NotNull(Scene.Find("GitHashObject"));
        var locked = ProductCatalogue.Products.Where(item => !ShopWrapper.GetPurchaseStatus(item.GroupId, item.Id));
        // One product stays locked, and it belongs to the diamonds group.
        Assert.Equal(ProductGroups.Diamonds, Assert.Single(locked).GroupId);
    }

    [Fact]
    public void PlayersGetNeitherPanelNorOverlays()
    {
        using var game = Open(manifest: """{ "cloudBuildTargetName": "desktop-distribution" }""");
        // Open pressed D here too, so the key has no effect in a distribution build.
        Assert.False(game.CanTap(Back));
        Assert.Null(Scene.Find("FPS Panel"));
        Assert.Null(Scene.Find("GitHashObject"));
    }

    [Fact]
    public void WithoutTheOptionalHooksThePanelOffersOnlyTheLevelSteps()
    {
        using var game = GameDriver.ForScene(DevelopmentPanelLayout.AddServices);
        var levels = new Levels();
        // The stub fills both required roles, and no optional hook is passed. Nothing else starts
        // this panel, so Awake and Show are called by hand.
        var panel = DevelopmentPanelFactory.Create(Canvas.CreateScreen("Canvas"), levels, levels);
        panel.Awake();
        Scene.FindAll<DevelopmentPanelBehaviour>().Single().Show();

        game.Expect("Current Level: 7, Variant 0");
        Assert.False(game.CanTap("FpsPanelToggle", "GitShaHashToggle", "ButtonUnlockProducts", "Variant 0"));
        game.Tap("ButtonLevel+10");
        game.Wait(2.1);
        // The level must be set before the scene restarts, and 7 + 10 gives 17.
        Assert.Equal(["17", "restart"], levels.Changes);
    }

    private static GameDriver Open(int level = 2, int selectedLevel = 0, string manifest = NoManifest)
    {
        var setup = new GameSetup().AtLevel(level);
        setup.Stored["SelectedLevel"] = selectedLevel;
        setup.Assets["build-manifest.json"] = manifest;
        var game = new GameDriver(setup);
        game.WaitFrames(2);
        game.Key(Key.D);
        return game;
    }

    /// <summary>
    /// Records calls in order and stays at level 7 whatever is asked of it, so a change shows in
    /// Changes alone.
    /// </summary>
    private sealed class Levels : DevelopmentPanelGameProperties, DevelopmentPanelLevelChanger
    {
        public List<string> Changes { get; } = [];

        public int CurrentLevel => 7;

        public int CurrentLevelIndex => 7;

        public void ChangeLevel(int level) => Changes.Add($"{level}");

        public void RestartScene() => Changes.Add("restart");
    }
}
