/*
 * Checks what the game reads from its remote configuration before a fetch, after it, and when the
 * service fails. Awaken wires a RemoteConfigImplementation to a given service without the full
 * game; the fetched values only arrive once frames have run, so the tests assert on either side of
 * WaitFrames. The last test uses the real scene instead, to show that one configuration survives
 * reloads.
 */
using Fendral.Desktop.StandIns;
using Fendral.Engine;
using Fendral.Engine.Ports;
using Fendral.Engine.Ports.Services;
using Fendral.Game.Shell;
using Fendral.Game.Shell.Composition;

namespace Fendral.Tests.Game.Shell;

public sealed class RemoteConfigTests
{
    [Theory]
    [InlineData(" TRUE ", true, -1)]
    [InlineData("1", false, 1)]
    [InlineData(" +7", false, 7)]
    [InlineData("", false, -1)]
    public void FetchedValuesReplaceTheDefaults(string value, bool flag, int number)
    {
        using var game = GameDriver.ForScene(() => { });
        var config = Awaken(new LocalConfiguration(
            new Dictionary<string, string> { ["ads_disabled"] = value, ["finish_periodicity"] = value }));
        // No frame has run yet, so these are the built-in defaults, whatever the service holds.
        Assert.Equal((true, 10), (config.AdsDisabled, config.FinishPeriodicity));

        game.WaitFrames();
        // Text is trimmed and case is ignored for a flag, so " TRUE " is true while "1" is not. A
        // number that can't be read becomes -1 and does not return to the default of 10.
        Assert.Equal((flag, number), (config.AdsDisabled, config.FinishPeriodicity));
    }

    [Fact]
    public void AFailingServiceLeavesAdsOffAndConsentOn()
    {
        using var game = GameDriver.ForScene(() => { });
        var config = Awaken(new FailingService());
        var fetches = 0;
        // Subscribing after Awaken is early enough, because the event is raised only when frames
        // run. It comes once even though the fetch failed, so listeners are not left waiting.
        config.OnFetchedAndActivated += () => fetches++;
        game.WaitFrames();

        Assert.Equal((1, true, true), (fetches, config.AdsDisabled, config.ShouldShowGdprConsentForm));
    }

    [Fact]
    public void AListReadsAsIntegersAndAKeyWithoutADefaultMayNotBeAskedEarly()
    {
        using var game = new GameDriver(new GameSetup { Scene = () => { }, AllowsErrors = true });
        var config = (RemoteConfigImplementation)Awaken(new LocalConfiguration(
            new Dictionary<string, string> { ["list"] = " 1, 2 ,a,\t3 ", ["empty"] = "" }));

        // "list" has no default, so asking for it before the fetch stops the game, though the
        // service already holds a value.
        Assert.Throws<FatalStopException>(() => config.GetIntArray("list"));
        Assert.Equal(["Key \"list\" not found"], game.Log.Errors);

        game.WaitFrames();
        // Entries are trimmed, and one that is no number keeps its place as 0, so "a" does not
        // shift the 3 forward.
        Assert.Equal([1, 2, 0, 3], config.GetIntArray("list"));
        Assert.Equal([0], config.GetIntArray("empty"));
        // Once the fetch is done, an unknown key no longer stops the game.
        Assert.Equal("", config.GetValue("unknown"));
    }

    [Fact]
    public void OneConfigurationServesTheRunAndFetchesOnceAScene()
    {
        using var game = new GameDriver();
        var config = SingletonExtensions.AcquireSingletonSceneObject().RemoteConfig!;
        var fetches = 0;
        config.OnFetchedAndActivated += () => fetches++;
        for (var reload = 0; reload < 3; reload++)
        {
            Scene.Reload();
            game.WaitFrames(2);
        }

        Assert.Same(config, Assert.Single(Scene.FindAll<SingletonBehaviour>()).RemoteConfig);
        // Three reloads make three fetches; the fourth is the launch's own, which had not finished
        // when the handler was added.
        Assert.Equal((4, 17), (fetches, config.FinishStartLevel));
    }

    private static RemoteConfig Awaken(RemoteConfigSdk sdk)
    {
        var status = new TarnwickAppStatusImpl(new LocalConfiguration(new Dictionary<string, string>()));
        var config = new RemoteConfigImplementation(sdk, status);
        // The two wake in the order in which the game's root registers them, configuration first
        // and app status second.
        config.Awake();
        status.Awake();
        return config;
    }

    private sealed class FailingService : RemoteConfigSdk
    {
        public IReadOnlyDictionary<string, string> AllValues { get; } = new Dictionary<string, string>();

        public Task SetDefaults(IReadOnlyDictionary<string, string> defaults) => FetchAndActivate();

        /// <summary>
        /// The failure comes as a faulted task, not as an exception from the call, and SetDefaults
        /// fails the same way.
        /// </summary>
        public Task FetchAndActivate() => Task.FromException(new IOException());
    }
}
