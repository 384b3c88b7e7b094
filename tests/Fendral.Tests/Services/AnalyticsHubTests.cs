/*
 * Checks how the analytics hub passes events to several plugins, some of which become ready late.
 * Entries wait in a queue for each unready plugin and go out with the next call made after it is
 * ready. A recording plugin keeps everything it receives as text, along with the parameter maps
 * themselves. The surrounding game provides the storage in which ad counts outlast a relaunch.
 */
using Fendral.Game.Services.Analytics;
using Fendral.Game.Shell;

namespace Fendral.Tests.Services;

public sealed class AnalyticsHubTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.ForScene(() => { });
    /// <summary>
    /// Ready from the outset and held by the test object, so what it received is kept when the game
    /// is killed and relaunched.
    /// </summary>
    private readonly RecordingPlugin _ready = new() { Initialized = true };

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_plugin_gets_what_it_missed_once_and_in_order_when_it_is_ready()
    {
        RecordingPlugin late = new(), later = new();
        var hub = AnalyticsFactory.Create(later, _ready, late);
        // The plugin that is already initialised is not started again. The unready one listed
        // first does not keep the others from starting or receiving.
        Assert.Equal([1, 0, 1], new[] { later, _ready, late }.Select(plugin => plugin.Starts));

        hub.FirstLaunch();
        hub.SetUserProperty("source", "organic");
        late.Initialized = true;
        // Becoming ready delivers nothing by itself. This call sends the two waiting entries first
        // and then its own.
        hub.LevelStarted(1);
        Assert.Equal(["First Launch", "source: organic", "Level Started level=1"], late.Received);
        Assert.Empty(later.Received);

        later.Initialized = true;
        // The null map is accepted, and this event also releases the whole backlog of the last
        // plugin. Equal lists prove that nothing was lost, doubled or reordered.
        hub.LogEvent("Custom", null);
        Assert.Equal(_ready.Received, late.Received);
        Assert.Equal(_ready.Received, later.Received);
    }

    [Fact]
    public void Ad_milestones_count_across_crashes()
    {
        // Every run makes a new hub and shows one ad of each kind, so a count above 1 can only
        // come from storage. A few frames pass before each kill.
        for (var run = 0; run < 7; run++)
        {
            var hub = AnalyticsFactory.Create(_ready);
            hub.InterstitialShown();
            hub.RewardedShown();
            _game.WaitFrames();
            _game.KillAndRelaunch();
        }

        // Seven runs give counts 1 to 7. Interstitials report 1, 5 and 7 of these, while rewarded
        // ads stop reporting after 5.
        Assert.Equal([1, 5, 7], Milestones("Interstitial Shown "));
        Assert.Equal([1, 2, 3, 4, 5], Milestones("Rewarded Shown "));

        // The trailing space in the prefix leaves out the plain event of the same name, which has
        // no number to parse.
        IEnumerable<int> Milestones(string prefix) =>
            _ready.Received.Where(name => name.StartsWith(prefix)).Select(name => int.Parse(name[prefix.Length..]));
    }

    [Fact]
    public void Level_milestones_and_reward_events_carry_the_level()
    {
        var properties = new GamePropertiesImpl();
        FendralAnalytics analytics = new FendralScreenAnalyticsImpl(AnalyticsFactory.Create(_ready), properties);
        // Set after the analytics object is built, so the chest event below shows that the level
        // is read when the event is sent.
        properties.Level = 12;

        analytics.LevelFinished(40, 3, "win", 7);
        analytics.LevelFinished(45, 1, "win", 6);
        analytics.ChestBoxOpened("ball_3");

        // Level 40 brings an extra milestone event and level 45 does not. Finished events carry
        // the level passed in, whereas the chest event takes 12 from the properties.
        Assert.Equal(
            [
                "Level Finished level=40 resultStars=3 result=win ratingPosition=7",
                "Level Achieved 40 level=40 resultStars=3 result=win ratingPosition=7",
                "Level Finished level=45 resultStars=1 result=win ratingPosition=6",
                "Chest Box Opened level=12 item=ball_3",
            ],
            _ready.Received);
    }

    /// <summary>
    /// A filled map is passed on by reference, so a caller who changes it after logging also
    /// changes entries still waiting. An empty or null map is replaced by another empty one.
    /// </summary>
    [Fact]
    public void Every_plugin_and_queued_entry_shares_a_caller_s_map_but_never_an_empty_one()
    {
        RecordingPlugin late = new();
        var hub = AnalyticsFactory.Create(_ready, late);
        var filled = new Dictionary<string, object?> { ["level"] = 3 };
        var empty = new Dictionary<string, object?>();

        hub.LogEvent("Filled", filled);
        hub.LogEvent("Empty", empty);
        hub.LogEvent("Missing", null);
        late.Initialized = true;
        // The late plugin needs one more event to receive its queue, which gives each plugin four
        // maps: the filled one and three empty ones.
        hub.LogEvent("Flush", null);

        foreach (var plugin in new[] { _ready, late })
        {
            Assert.Same(filled, plugin.Maps[0]);
            Assert.All(plugin.Maps.Skip(1), map => Assert.Empty(map));
            Assert.All(plugin.Maps.Skip(1), map => Assert.NotSame(empty, map));
        }

        Assert.Same(_ready.Maps[1], late.Maps[1]);
    }

    private sealed class RecordingPlugin : PackageAnalyticsPlugin
    {
        public List<string> Received { get; } = [];

        public List<IReadOnlyDictionary<string, object?>> Maps { get; } = [];

        public int Starts { get; private set; }

        public bool Initialized { get; set; }

        /// <summary>
        /// Counts the start but leaves Initialized alone, so each case decides when the plugin
        /// becomes ready.
        /// </summary>
        public void Initialize() => Starts++;

        public void SetUserProperty(string key, string value) => Received.Add($"{key}: {value}");

        /// <summary>
        /// Recorded exactly like an ordinary property, so the two kinds cannot be told apart in
        /// Received.
        /// </summary>
        public void SetOnceUserProperty(string key, string value) => SetUserProperty(key, value);

        /// <summary>
        /// Keeps the map itself for identity checks, then writes the name and its pairs as one
        /// line, such as "Level Started level=1". User properties add no map, so the two lists can
        /// differ in length.
        /// </summary>
        public void LogEvent(string eventName, IReadOnlyDictionary<string, object?> parameters)
        {
            Maps.Add(parameters);
            Received.Add(eventName + string.Concat(parameters.Select(pair => $" {pair.Key}={pair.Value}")));
        }
    }
}
