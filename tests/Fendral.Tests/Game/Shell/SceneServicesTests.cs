/*
 * Covers the small services that scenes rely on: timers, retries, kept objects, lookups, the
 * network status, screen presets and sounds. Most tests run on a bare scene from
 * GameDriver.ForScene, build the service by hand and move the game on with Wait or WaitFrames. No
 * real time needs to pass, so the moments and counts asserted are exact. The driver has to exist
 * before any scene object is created.
 */
using Fendral.Engine;
using Fendral.Engine.Ports;
using Fendral.Engine.Ui;
using Fendral.Game.Shell;
using Fendral.Game.Shell.Screens;

namespace Fendral.Tests.Game.Shell;

public sealed class SceneServicesTests
{
    [Fact]
    public void ANegativeCountMeansNeverToTheGameAndForEverToTheScreens()
    {
        using var game = GameDriver.ForScene(() => { });
        var host = new SceneObject("Timers");
        var waiting = host.Add(new WaitingBehaviour());
        var (never, forEver) = (0, 0);
        // Stopping a routine that was never started must be harmless.
        waiting.StopRoutine(null);
        waiting.ExecuteLoopInSeconds(0.5f, -1, () => never++);
        host.Add(new PendingMono()).ExecuteLoopInSeconds(0.5f, -1, () => forEver++);
        game.Wait(2.2);

        // The same -1 gives no run from WaitingBehaviour but an endless loop from PendingMono. In
        // 2.2 seconds that loop runs at 0, 0.5, 1, 1.5 and 2, hence 5.
        Assert.Equal((0, 5), (never, forEver));
    }

    [Fact]
    public void TimersRunOnceTheirGameTimeHasPassedAndStandStillWithIt()
    {
        using var game = GameDriver.ForScene(() => { });
        var waiting = new SceneObject("Timers").Add(new WaitingBehaviour());
        var runs = new List<string>();
        void Note(string what) => runs.Add($"{what} at {Time.Elapsed:0.00}");

        waiting.ExecuteInSeconds(0, () => Note("next frame"));
        waiting.ExecuteLoopInSeconds(0.5f, 3, () => Note("loop"));
        var every = waiting.ExecuteEverySeconds(1, () => Note("every"));
        // A loop takes its first turn inside the call itself, while a delay of 0 still waits for
        // the next frame and ExecuteEverySeconds waits a full interval.
        Assert.Equal(["loop at 0.00"], runs);
        game.Wait(2.5);
        waiting.StopRoutine(every);
        // Runs past 3.00, when "every" would have come again had it not been stopped. The loop has
        // already ended with its third turn at 1.00.
        game.Wait(1);
        Assert.Equal(
            ["loop at 0.00", "next frame at 0.02", "loop at 0.50", "every at 1.00", "loop at 1.00", "every at 2.00"],
            runs);

        runs.Clear();
        Time.Scale = 0;
        waiting.ExecuteInSeconds(2, () => Note("paused"));
        // With a scale of 0 these ten seconds do not count for the timer. Game time stays at 3.50,
        // so the two seconds asked for end at 5.50.
        game.Wait(10);
        Time.Scale = 1;
        Assert.Empty(runs);
        game.Wait(2);
        Assert.Equal(["paused at 5.50"], runs);
    }

    [Fact]
    public void RetriesAskedForDuringAWaitOnlyLengthenTheNext()
    {
        using var game = GameDriver.ForScene(() => { });
        var delay = new TaskDelay();
        var runs = 0;
        // The first call starts a wait; the other two fall into it and add no run of their own.
        for (var attempt = 0; attempt < 3; attempt++)
        {
            delay.Delay(() => runs++);
        }

        game.Wait(2.1);
        // The first wait is over by now, so this call starts a new one. It runs between 15.9 and
        // 16.1 seconds later, far longer than the first, because the calls that were dropped still
        // counted as attempts.
        delay.Delay(() => runs++);
        game.Wait(15.9);
        Assert.Equal(1, runs);
        game.Wait(0.2);
        Assert.Equal(2, runs);
    }

    [Fact]
    public void OnlyTheFirstTaggedObjectOutlivesReloads()
    {
        using var game = GameDriver.ForScene(
            () => new SceneObject("Kept") { Tag = "Kept" }.Add(new KeepOneSceneObjectWithTag()));
        // Taken before the reload, which runs the scene function again and makes a second object
        // with the same tag. The assertion then tells the survivor from its copy.
        var first = Scene.Find("Kept");
        Scene.Reload();
        game.WaitFrames(2);

        Assert.Same(first, Assert.Single(Scene.FindAllWithTag("Kept")));
    }

    [Fact]
    public void AHiddenObjectUnderTheManagersComesBackActiveAndAnAbsentOneStopsTheGame()
    {
        using var game = new GameDriver(new GameSetup
        {
            AllowsErrors = true,
            Scene = () => new SceneObject(ManagersSceneObjectUtils.ManagersName).AddChild("Holder").SetActive(false),
        });

        // The lookup finds the child although it was built inactive, and switches it on.
        Assert.True(ManagersSceneObjectUtils.FindManagersSceneObject("Holder").IsActiveInHierarchy);
        Assert.Throws<FatalStopException>(() => ManagersSceneObjectUtils.FindManagersSceneObject("Loading"));
        Assert.Equal(["Loading transform is not found"], game.Log.Errors);
    }

    [Fact]
    public void TheNetworkIsReportedOnlyWhenItComesOrGoes()
    {
        using var game = GameDriver.ForScene(() => { });
        game.Device.IsNetworkReachable = false;
        var status = new NetworkStatusImpl(new SceneObject("Managers").Add(new NetworkBehaviour()));
        var reports = new List<bool>();
        status.OnAvailabilityChanged += reports.Add;
        status.Awake();
        game.Wait(3);
        // The network was already away on waking, and that starting state is not reported as a
        // change.
        Assert.Empty(reports);

        game.Device.IsNetworkReachable = true;
        game.Wait(1);
        Assert.Equal([true], reports);
        Assert.True(status.Available);

        // After this the loss of the network must go unreported, so the list still holds only the
        // one arrival.
        status.OnDestroy();
        game.Device.IsNetworkReachable = false;
        game.Wait(2);
        Assert.Equal([true], reports);
    }

    [Fact]
    public void AMissingChildStopsTheGameByName()
    {
        using var game = GameDriver.ForScene(() => { });
        Assert.Throws<FatalStopException>(() => new SceneObject("Panel").Transform.RequireChild("Title"));
        Assert.Equal(["Title is not child in Transform \"Panel\"."], game.Log.Errors);
    }

    [Fact]
    public void APresetSlidesItsElementsInUntilItIsHidden()
    {
        using var game = GameDriver.ForScene(() => { });
        var canvas = Canvas.CreateScreen("Screen");
        var title = canvas.AddChild("Title").At(0, 300).Hidden();
        var late = canvas.AddChild("Late").Hidden();
        // The title rests at 300 but is to begin at 400 and slide back, so its position shows
        // whether the preset or the layout placed it.
        var slidingIn = new PresetElement(title)
        {
            NewStartPosition = new Vector2(0, 400),
            Movement = [new Waypoint(0, new Vector2(0, 300))],
        };
        var screen = new BaseScreenImpl(ScreenStatePreset.Create(
            canvas,
            "Preset",
            withAd: [slidingIn, PresetElement.Shown(late, after: 3)],
            withoutAd: [PresetElement.Hidden(title)]));

        screen.Show();
        // Read before any frame runs: Show itself must put the title at its start, or it would
        // flash at its resting place.
        Assert.Equal(400, title.AnchoredPosition.Y);
        game.Wait(2);
        Assert.True(title.SceneObject.IsActive);
        Assert.InRange(title.AnchoredPosition.Y, 300, 301);

        // Hidden after 2 seconds, while "Late" is still waiting for its third. The next 2 seconds
        // pass that moment, so the pending appearance must have been cancelled.
        screen.Hide();
        game.Wait(2);
        Assert.False(title.SceneObject.IsActive || late.SceneObject.IsActive);
    }

    [Fact]
    public void SoundsOverlapOrAreDroppedEachByItsOwnRule()
    {
        using var game = GameDriver.ForScene(() => { });
        var host = new SceneObject("Audio");
        var player = new CustomAudioPlayerImpl(new AudioSourceGetterImpl(host), host.Add(new CustomAudioPlayerView()));
        // Each sound is asked for twice in the same moment. The rope's drawing and crushing are
        // heard once, the collision twice.
        foreach (var play in new[] { player.DrawRope, player.BallsCollision, player.RopeCrushed })
        {
            play();
            play();
        }

        // A restart lets the crushing sound play again, which is the second "RopeCrushed" in the
        // list. LevelWin is missing from it because IsSound is 0 by then.
        player.OnGameRestarted();
        player.RopeCrushed();
        Preferences.SetInt("IsSound", 0);
        player.LevelWin();

        Assert.Equal(
            ["DrawingRope", "BallsCollision", "BallsCollision", "RopeCrushed", "RopeCrushed"],
            game.Sounds.Select(sound => sound.Name));
    }
}
