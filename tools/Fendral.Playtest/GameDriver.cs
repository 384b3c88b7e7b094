using System.Text.Json.Nodes;
using Fendral.Desktop.Files;
using Fendral.Desktop.Rendering;
using Fendral.Desktop.Sound;
using Fendral.Desktop.StandIns;
using Fendral.Desktop.StandIns.Ads;
using Fendral.Engine;
using Fendral.Engine.Input;
using Fendral.Engine.Ports;
using Fendral.Engine.Ports.Services;
using Fendral.Game.Shell.Composition;
using Fendral.Playtest.StandIns;
using Microsoft.Extensions.Time.Testing;

namespace Fendral.Playtest;

/// <summary>
/// A whole game without a window, played through pointer and keys. Time passes only inside its steps, and a step in
/// which the game logs an error throws. This file holds its life; the other part holds the player's steps.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    private static readonly SkiaFontMetrics Fonts = new();
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / Runtime.FramesPerSecond);

    private readonly FakeTimeProvider _clock;
    private readonly DataFolder? _folder;
    private readonly Platform _platform;
    private readonly List<string> _analytics = [];
    private bool _hasFailed;

    /// <summary>Launches the game.</summary>
    public GameDriver(GameSetup? setup = null)
    {
        Setup = setup ?? new GameSetup();
        Device = new RecordingDevice { SystemLanguage = Setup.Language };
        _clock = new FakeTimeProvider(Setup.Now.ToUniversalTime());
        _clock.SetLocalTimeZone(Setup.TimeZone);
        _folder = Setup.DataFolder is { } path ? DataFolder.Open(path) : null;
        _folder?.Log.Written += Log.Write;
        Assets = new CountingAssets(new OverlaidAssets(AssetFolder.Shipped, Setup.Assets));
        _platform = CreatePlatform();
        Store(Setup.Stored);
        Launch();
    }

    /// <summary>Raised after every frame, for watching something while a step runs.</summary>
    public event Action? FrameEnded;

    public GameSetup Setup { get; }

    public Runtime Runtime { get; private set; } = null!;

    /// <summary>This run's stand-ins for the online services. A scene of a test's own has none.</summary>
    public OutsideServices Outside { get; private set; } = null!;

    public LocalAdNetwork AdNetwork => (LocalAdNetwork)Outside.Mediation;

    /// <summary>The lines of the analytics journal, over all runs.</summary>
    public IReadOnlyList<string> Analytics => _analytics;

    public ScreenReader Screen => new(Runtime);

    public RecordingLog Log { get; } = new();

    public RecordingDevice Device { get; }

    /// <summary>The shipped files as the game sees them, with a count of its reads.</summary>
    public CountingAssets Assets { get; }

    /// <summary>The sounds the game has played, over all runs, since <see cref="ForgetRecords"/>.</summary>
    public IReadOnlyList<PlayedSound> Sounds => Speakers.Played;

    public bool AreSpeakersPaused => Speakers.IsPaused;

    /// <summary>The preferences as last written, which is what a crash would leave.</summary>
    public IReadOnlyDictionary<string, PreferenceValue> Saved => _platform.Preferences.Load();

    private RecordingSpeakers Speakers => (RecordingSpeakers)_platform.Speakers;

    /// <summary>Runs a scene of a test's own in place of the game.</summary>
    public static GameDriver ForScene(Action buildScene) => new(new GameSetup { Scene = buildScene });

    public int StoredInt(string key, int fallback = 0) => Runtime.Preferences.GetInt(key, fallback);

    public string StoredString(string key) => Runtime.Preferences.GetString(key);

    /// <summary>The names of the events that one analytics service has received, in order.</summary>
    public IReadOnlyList<string> Events(string service = "product") =>
    [
        .. _analytics
            .Select(line => JsonNode.Parse(line)!)
            .Where(entry => (string?)entry["service"] == service)
            .Select(entry => (string?)entry["event"])
            .OfType<string>(),
    ];

    /// <summary>Runs one frame.</summary>
    public void Step(FrameInput input)
    {
        _input = new FrameInput(input.Pointer, input.IsPointerDown);
        _clock.Advance(FrameTime);
        Runtime.Advance(input);
        FailOnErrors();
        FrameEnded?.Invoke();
    }

    /// <summary>Drops the driver's own record of events, which would otherwise count as the game's memory.</summary>
    public void ForgetAnalytics()
    {
        _analytics.Clear();
        _analytics.TrimExcess();
    }

    /// <summary>
    /// Drops everything the driver has noted of the game (events, sounds, asset reads), so that what stays in memory
    /// is the game's own. The records start again from empty.
    /// </summary>
    public void ForgetRecords()
    {
        ForgetAnalytics();
        Speakers.Forget();
        Assets.Forget();
    }

    /// <summary>Moves the wall clock alone, forwards or back.</summary>
    public void Clock(TimeSpan change) => _clock.AdjustTime(_clock.GetUtcNow() + change);

    /// <summary>Quits the game and starts it again, some time later, on what it has saved.</summary>
    public void Relaunch(TimeSpan after = default)
    {
        Runtime.Quit();
        Clock(after);
        Launch();
    }

    /// <summary>Starts the game again as after a crash: only what it has asked to save is kept.</summary>
    public void KillAndRelaunch() => Launch();

    /// <summary>Quits the game.</summary>
    public void Dispose()
    {
        using (_folder)
        {
            // A run that has failed keeps its first error, which a second one from here would replace.
            if (!_hasFailed)
            {
                Runtime.Quit();
                FailOnErrors();
            }
        }
    }

    private Platform CreatePlatform()
    {
        var log = (LogSink?)_folder?.Log ?? Log;
        return new Platform
        {
            Assets = Assets,
            Preferences = (PreferenceFile?)_folder?.Preferences ?? new MemoryPreferenceFile(),
            Log = log,
            Speakers = new RecordingSpeakers(new SoundTable(Assets, log)),
            Fonts = Fonts,
            Device = Device,
            Clock = _clock,
            FatalStop = () => _hasFailed = true,
            WaitsForBackgroundWork = true,
        };
    }

    private void Store(Dictionary<string, PreferenceValue> values)
    {
        if (values.Count > 0)
        {
            _platform.Preferences.TryWrite(values.UnionBy(Saved, pair => pair.Key).ToDictionary());
        }
    }

    private void Launch()
    {
        _input = default;
        if (Setup.Scene is { } buildScene)
        {
            Runtime = new Runtime(_platform, Setup.Seed);
            Runtime.Start(buildScene);
        }
        else
        {
            Outside = LocalServices.Create(_platform, _folder, Setup.RemoteConfig, _analytics.Add);
            Runtime = FendralGame.Start(_platform, Outside, Setup.Seed);
            FirstStart.LoadingScreen?.SetActive(!Setup.SkipsLoadingScreen);
        }

        FailOnErrors();
    }

    private void FailOnErrors()
    {
        if (Log.Errors.Count > 0 && !Setup.AllowsErrors)
        {
            _hasFailed = true;
            throw new PlaytestException($"The game logged an error: {Log.Errors.First()}");
        }
    }
}
